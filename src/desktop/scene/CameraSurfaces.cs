namespace Tumbleway.Desktop;

/// <summary>What a camera that draws into a texture draws on, and the last picture that it finished.</summary>
internal sealed class CameraSurfaces : IDisposable
{
    public Surface? Working;
    public Surface? Finished;

    public void Dispose()
    {
        Working?.Dispose();
        Finished?.Dispose();
    }
}
