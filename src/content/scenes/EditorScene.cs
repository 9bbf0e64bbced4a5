/*
 * Registers the resources that the editor looks up by path, and a builder for the scene named
 * "Editor". The builder makes a camera that carries TWMain with its skin, and adds a decorated
 * canvas when the host doesn't open the editor. Register must run before the scene or those paths
 * are asked for.
 */
using static Tumbleway.Content.Palette;

namespace Tumbleway.Content;

/// <summary>The track editor's scene, and the look of its tools.</summary>
public static class EditorScene
{
    /// <summary>Far enough for the longest segment.</summary>
    private const float ViewDistance = 900;

    /// <summary>
    /// Makes a new skin at each read, so a change to one doesn't reach the next. Build reads it
    /// once for each scene.
    /// </summary>
    private static GuiSkin Skin => new()
    {
        Label = new(Cream) { OutlineColour = Ink },
        Button = new(Ink) { Align = Anchor.Centre, Face = new(Cream, Colour.Lerp(Cream, Sand, 0.6f), 6), Lip = 2 },
        MainButton = new(Colour.White)
        {
            FontSize = 21,
            Bold = true,
            Wrap = true,
            Align = Anchor.Centre,
            Outline = 2.5f,
            Shadow = 2,
            OutlineColour = Ink,
            Face = new(Go.Lighter(0.2f), Go, 26, 3, Go.Lighter(0.5f)),
            Lip = 8,
            Margin = new(24, 130, 24, 84),
        },
        Field = new(Ink) { FontSize = 12, Face = new(Colour.White, Colour.White, 5) },
        WindowTitle = new(Colour.White) { Bold = true, FontSize = 14, Face = new(Royal.Lighter(0.12f), Royal, 8) },
        Panel = new(Ink, Ink, 0, 1, Ink.Lighter(0.14f)),
        Window = new(Ink.Lighter(0.1f), Ink.Lighter(0.06f), 8, 1.5f, Royal),
        Well = new(Ink.Darker(0.25f), Ink.Darker(0.25f), 5),
        Accent = Palette.Coin,
        Yellow = Palette.Coin,
        Red = Alert.Lighter(0.25f),
        Tick = Assets.Picture("editor/tick"),
        Chevron = Assets.Picture("editor/chevron"),
    };

    public static void Register()
    {
        Resources.Register(TWCoinRowInstance.CoinPath, PickUps.Coin);
        Resources.Register(TWMain.FacePath, Assets.Picture("editor/face"));
        Resources.Register(TWMaterialManager.SemiAlphaPath, new Material
        {
            Lit = false,
            Blending = Blending.Alpha,
            Tint = Colour.White.WithAlpha(0.45f),
        });
        // Only the method is handed over here, so no scene object is made until the scene is
        // built.
        Scenes.Register("Editor", Build);
    }

    /// <summary>
    /// An iterator, so its body, with the check of the host, runs as the result is enumerated, and
    /// enumerating it again makes new objects.
    /// </summary>
    private static IEnumerable<SceneObject> Build()
    {
        // Serves as both backdrop and horizon, so that distant track fades into the background.
        // Fog starts at 450 and is full at 900, the far plane, which hides the cut there.
        Colour ground = Colour.Lerp(Ink, Palette.Sky, 0.3f);
        yield return new SceneObject("Main camera")
        {
            Components =
            [
                new Camera
                {
                    IsMain = true,
                    Far = ViewDistance,
                    Backdrop = Backdrop.Colour,
                    BackdropColour = ground,
                    Atmosphere = Sky.Atmosphere with
                    {
                        Horizon = ground,
                        FogStart = ViewDistance / 2,
                        FogEnd = ViewDistance,
                    },
                },
                new TWMain { EditorSkin = Skin },
            ],
        };
        if (!App.Host.OpensEditor)
        {
            yield return FrontEndBackdrop();
        }
    }

    private static Canvas FrontEndBackdrop() => new()
    {
        Children =
        [
            new Wallpaper(Royal),
            new Heading("Track Editor", 36) { Size = new(360, 56), At = new(0, 226), Colour = Palette.Coin },
            new Heading("Shift+P brings you back here", 15) { Size = new(360, 24), At = new(0, -236) },
            Prop(HBObstacleType.BARRICADE, x: -118, yaw: -24),
            Prop(HBObstacleType.POST_BOX, x: 0, yaw: 15, scale: 60),
            Prop(HBObstacleType.BENCH, x: 118, yaw: 24),
        ],
    };

    private static SceneObject Prop(HBObstacleType type, float x, float yaw, float scale = 76)
    {
        SceneObject prop = ObstacleCatalogue.Of(type).Template.Build();
        (prop.LocalPosition, prop.LocalScale) = (new(x, -92, 0), new(scale));
        // The prop swings 10 degrees to each side of its yaw, so the post box goes between 5 and
        // 25. Adding x to the time puts the three props out of step. The yaw is the right-hand
        // factor, so the prop turns about its own upright and the tilt of -14 stays the same.
        prop.Attach(new Motion(time => prop.LocalRotation =
            Rotations.Euler(-14, 0, 0) * Rotations.Euler(0, yaw + 10 * MathF.Sin(time + x), 0)));
        return prop;
    }
}
