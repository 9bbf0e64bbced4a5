using SkiaSharp;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>Photographs models one at a time and lays the pictures out in rows, each with a caption.</summary>
public sealed class ContactSheet(Display display, WindowSize cell) : IDisposable
{
    private const int CaptionHeight = 22;
    private const float LensAngle = 25;
    private const float Margin = 1.08f;

    // Models are moved to a layer that the game leaves free, so a sheet can be made in the middle of any scene.
    private const int StudioLayer = 31;

    private readonly List<(string Caption, SKBitmap Picture)> shots = [];

    public int Count => shots.Count;

    /// <summary>Adds a picture in which a live model just fits. Yaw 0 looks along +z.</summary>
    public void AddFramed(string caption, SceneObject model, float yaw, float pitch)
    {
        Quaternion facing = Rotations.Euler(pitch, yaw, 0);
        List<Vector3> points = [.. model.FindAll<MeshView>().Where(view => view.IsRunning).SelectMany(view =>
            view.Mesh.Data.Vertices.Select(vertex =>
                view.Owner.ToWorld(vertex.Position).Rotated(Quaternion.Conjugate(facing))))];
        if (points.Count == 0)
        {
            points = [-Vector3.One, Vector3.One];
        }

        var box = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        float slope = MathF.Tan(LensAngle / 2 * Maths.Radians) / Margin;
        float distance = points.Select(point => point - box.Centre).Max(point =>
            MathF.Max(MathF.Abs(point.X) * cell.Height / cell.Width, MathF.Abs(point.Y)) / slope - point.Z);
        var camera = new Camera
        {
            FieldOfView = LensAngle,
            Near = distance / 20 + 0.001f,
            Far = 2 * distance + box.Size.Z + 1,
            Backdrop = Backdrop.Colour,
            BackdropColour = Colour.Hex(0xBFE3F7),
            Atmosphere = Atmosphere.Current with { FogStart = 1e5f, FogEnd = 2e5f },
        };
        Add(caption, model, camera, (box.Centre - Vector3.UnitZ * distance).Rotated(facing), facing);
    }

    /// <summary>Adds a picture of a live model under the scene's sky and fog, through the game's lens.</summary>
    public void AddFrom(string caption, SceneObject model, Vector3 eye, float yaw, float pitch) =>
        Add(caption, model, new Camera(), eye, Rotations.Euler(pitch, yaw, 0));

    /// <summary>Adds any picture, which the sheet then owns.</summary>
    public void Add(string caption, SKBitmap picture) => shots.Add((caption, picture));

    public void Save(string path, int? columns = null)
    {
        int across = Math.Clamp(columns ?? (int)Math.Ceiling(Math.Sqrt(Count * 1.4)), 1, Math.Max(1, Count));
        int rows = Math.Max(1, (Count + across - 1) / across);
        using var sheet = new SKBitmap(across * cell.Width, rows * (cell.Height + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts/OpenSans-SemiBold.ttf"));
        using var font = new SKFont(typeface, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF252B4A));
        foreach ((int index, (string caption, SKBitmap picture)) in shots.Index())
        {
            var place = SKRect.Create(
                index % across * cell.Width, index / across * (cell.Height + CaptionHeight), cell.Width, cell.Height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(caption, place.MidX, place.Bottom + 16, SKTextAlign.Center, font, ink);
        }

        Display.SavePng(sheet, path);
    }

    public void Dispose() => shots.ForEach(shot => shot.Picture.Dispose());

    private void Add(string caption, SceneObject model, Camera camera, Vector3 eye, Quaternion facing)
    {
        model.SetLayerThroughout(StudioLayer);
        (camera.LayerMask, camera.Depth) = (Layers.Mask(StudioLayer), int.MaxValue);
        SceneObject tripod = Scenes.Add(new SceneObject { Position = eye, Rotation = facing, Components = [camera] });
        (Screen.Width, Screen.Height) = cell;
        Add(caption, display.Capture(withCanvas: false));
        display.Refit();
        tripod.Destroy();
    }
}
