using SkiaSharp;
using Tumbleway.Desktop;

namespace Tumbleway.Tests;

public sealed class StampTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(37, 5)]
    [InlineData(300, 200)]
    public void AFoldedStampUnfoldsToItsOwnPixels(int width, int height)
    {
        Stamp painted = Stamp.Paint(width, height, canvas =>
        {
            using var shader = SKShader.CreateLinearGradient(
                default, new SKPoint(width, height), [SKColors.Orange, SKColors.Transparent], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawCircle(width / 2f, height / 2f, width / 3f, paint);
        }, offset: new Vector2(2, -3));
        byte[] pixels = painted.Pixels.Span.ToArray();

        var folded = new FoldedStamp(painted);
        Assert.Throws<ObjectDisposedException>(() => painted.Pixels.Span.Length);

        // Unfolding leaves the folded stamp as it was.
        for (int time = 0; time < 2; time++)
        {
            using Stamp unfolded = folded.Unfold();
            Assert.Equal(pixels, unfolded.Pixels.Span.ToArray());
            Assert.Equal(painted with { Pixels = unfolded.Pixels }, unfolded);
        }
    }
}
