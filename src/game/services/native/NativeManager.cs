// Started ahead of its owner.
namespace Tumbleway.Game;

public class NativeManager : Component
{
    public virtual void Create() { }
}

public sealed class NativeManagerAndroid : NativeManager;

public sealed class PluginInterfaceAndroid : PluginInterface;
