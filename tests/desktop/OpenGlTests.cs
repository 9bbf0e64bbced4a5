using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tumbleway.Desktop;

namespace Tumbleway.Tests;

/// <summary>
/// Draws with real OpenGL: in a window where there is a display, and in one that shows nothing where there is none. A
/// debug build names the pass that failed, a release build only sees that one did.
/// </summary>
public sealed class OpenGlTests
{
    [Fact]
    public void EveryPassDrawsWithoutAnError() => Fresh.Run(() =>
    {
        // Wider than the picture, so that the frame is shown between bars.
        using WindowedPlayer player = Open(new WindowSize(800, 960));
        GL gl = player.Display.Window.Gl;
        foreach ((int quality, bool grey, bool wide) in new[] { (1, false, false), (1, true, false), (0, true, true) })
        {
            (Quality.Level, Screen.Landscape) = (quality, wide);
            Camera.Main!.Effect = grey ? new Material { Greyness = 1 } : null;
            player.Display.Refit();
            player.Step();
            player.Display.Draw();
            using SKBitmap picture = player.Display.Capture();
            Assert.Equal(GLEnum.NoError, gl.GetError());
            Assert.Equal(Screen.Size, new Vector2(picture.Width, picture.Height));
        }
    });

    [Fact]
    public void EachPassSetsTheStateThatItNeeds() => Fresh.Run(() =>
    {
        using WindowedPlayer player = Open(WindowSize.Portrait);
        GL gl = player.Display.Window.Gl;
        using SKBitmap clean = player.Display.Capture();

        // All that the renderers change, left as no pass would want it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, 1, 1);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        gl.ColorMask(false, true, false, true);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.FrontAndBack);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Never);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.One);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        gl.ActiveTexture(TextureUnit.Texture3);
        gl.UseProgram(0);
        gl.BindVertexArray(0);
        using SKBitmap meddled = player.Display.Capture();
        Assert.True(clean.Bytes.AsSpan().SequenceEqual(meddled.Bytes), "the picture changed");
    });

    [Theory]
    [InlineData(150)]
    [InlineData(140)]
    public void AScreenThatOverflowsTheAtlasIsPlacedAtOnceOnTexturesThatItHad(int radius) => Fresh.Run(() =>
    {
        using WindowedPlayer player = Open(WindowSize.Portrait);
        using var atlas = new Atlas(player.Display.Window.Gl);
        atlas.Trim(windowPixels: 0);

        // Stamps too big to share a texture, 301 pixels square: a screen of sixteen fits, and two do not. The second
        // screen's may be a little smaller.
        StampKey[] first = [.. Enumerable.Range(0, 16).Select(border => StampKey.OfCorners(150, border))];
        StampKey[] second = [.. Enumerable.Range(16, 16).Select(border => StampKey.OfCorners(radius, border))];
        uint[] before = Place(atlas, first);
        atlas.Trim(windowPixels: 0);
        uint[] after = Place(atlas, second);

        Assert.Equal(before.Order(), after.Order());
        Assert.All(first, key => Assert.Null(atlas.Get(key).Page));
    });

    [Fact]
    public void AStampThatWouldNeedAPageBeyondTheBudgetStartsOverOnTheOneThatItHad() => Fresh.Run(() =>
    {
        using WindowedPlayer player = Open(WindowSize.Portrait);
        using var atlas = new Atlas(player.Display.Window.Gl);
        atlas.Trim(windowPixels: 0);

        // Twenty stamps of 203 pixels fill a page, and one of 303 has a texture of its own: well within two pages,
        // and so is one more stamp of 203. But it needs a page of its own.
        uint[] before = Place(atlas, [
            .. Enumerable.Range(0, 20).Select(border => StampKey.OfCorners(100, border)), StampKey.OfCorners(150, 0),
        ]);
        atlas.Trim(windowPixels: 0);
        uint[] after = Place(atlas, [StampKey.OfCorners(100, 20)]);

        Assert.Contains(after[0], before);
    });

    [Fact]
    public void AFrameOutOfTimeForPlacingLeavesTheRestToTheNextBiggestFirst() => Fresh.Run(() =>
    {
        using WindowedPlayer player = Open(WindowSize.Portrait);
        using var atlas = new Atlas(player.Display.Window.Gl) { PlacingTime = TimeSpan.Zero };
        atlas.Trim(windowPixels: 0);
        StampKey[] screen = [.. new[] { 10, 150, 60 }.Select(radius => StampKey.OfCorners(radius, 0))];

        // With no time at all, each frame still places one.
        int[] placedBy = new int[screen.Length];
        for (int frame = 1; frame <= screen.Length; frame++)
        {
            atlas.BeginFrame();
            Array.ForEach(screen, key => atlas.Get(key));
            Assert.True(atlas.PlaceMissing());
            Array.ForEach(screen, key => atlas.Get(key));
            Assert.False(atlas.PlaceMissing(), "a second pass placed more");
            Assert.True(atlas.IsBehind);
            for (int i = 0; i < screen.Length; i++)
            {
                placedBy[i] = placedBy[i] == 0 && atlas.Get(screen[i]).Page is not null ? frame : placedBy[i];
            }
        }

        Assert.Equal([3, 1, 2], placedBy);

        // Each was made once: those left over waited, made, for the next frame.
        Assert.Equal(screen.Length, atlas.StampsMade);
        atlas.BeginFrame();
        Array.ForEach(screen, key => atlas.Get(key));
        Assert.False(atlas.PlaceMissing());
        Assert.False(atlas.IsBehind);

        // A picture of the screen takes all that it needs.
        atlas.WaitsForPictures = true;
        StampKey[] next = [.. new[] { 11, 151, 61 }.Select(radius => StampKey.OfCorners(radius, 0))];
        Assert.Equal(next.Length, Place(atlas, next).Length);
        Assert.False(atlas.IsBehind);
    });

    [Fact]
    public void APictureFromOutsideIsPaintedInTheBackgroundAndLeftOutUntilThen() => Fresh.Run(() =>
    {
        using WindowedPlayer player = Open(WindowSize.Portrait);
        using var atlas = new Atlas(player.Display.Window.Gl);
        var advert = StampKey.OfPicture(new EncodedTexture("advert", PictureFiles.Blank(40, 20)), new(40, 20));
        var own = StampKey.OfCorners(12, 0);

        atlas.Get(advert);
        atlas.Get(own);
        Assert.True(atlas.PlaceMissing());
        Assert.NotNull(atlas.Get(own).Page);
        Assert.Null(atlas.Get(advert).Page);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                atlas.PlaceMissing();
                return atlas.Get(advert).Page is not null;
            },
            TimeSpan.FromSeconds(30)));
        Assert.Equal(new Vector2(40, 20), atlas.Get(advert).Size);
    });

    private static uint[] Place(Atlas atlas, StampKey[] screen)
    {
        Array.ForEach(screen, key => atlas.Get(key));
        Assert.True(atlas.PlaceMissing());
        return [.. screen.Select(key => atlas.Get(key).Page!.Handle)];
    }

#if DEBUG
    [Theory]
    [InlineData(0, 0, "FramebufferIncompleteAttachment")]
    [InlineData(1 << 20, 1, "InvalidValue")]
    public void ASurfaceThatCannotBeDrawnIntoIsReported(int width, int height, string complaint) => Fresh.Run(() =>
    {
        using WindowedPlayer player = Open(WindowSize.Portrait);
        GL gl = player.Display.Window.Gl;
        var failure = Assert.Throws<OpenGlException>(() => new Surface(gl, width, height));
        Assert.Contains(complaint, failure.Message);
        Assert.Equal(GLEnum.NoError, gl.GetError());
    });
#endif

    private static WindowedPlayer Open(WindowSize size)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null &&
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        }

        var player = new WindowedPlayer(
            new() { Scene = nameof(TestCard) }, () => Scenes.Register(nameof(TestCard), TestCard.Build), size);
        player.Step();
        return player;
    }
}
