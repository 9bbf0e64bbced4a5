/*
 * Sends its calls through CallAndRelease, which uses a native handle once and then disposes of it,
 * even when the call throws. A static call opens the class itself. An instance call first makes a
 * static call for "instance", so it uses two handles, the class's and then the instance's.
 */
namespace Tumbleway.Game;

/// <summary>Calls into a phone's application layer by name. Its errors reach the caller.</summary>
public sealed class PluginInterfaceAndroid : PluginInterface
{
    public void CallStaticNativeCode(string className, string method, params object?[] args) =>
        CallStaticNativeCode<object>(className, method, args);

    public T? CallStaticNativeCode<T>(string className, string method, params object?[] args) =>
        CallAndRelease<T>(App.Host.OpenNativeClass(className), className, method, args);

    public void CallNativeCode(string className, string method, params object?[] args) =>
        CallNativeCode<object>(className, method, args);

    /// <summary>Calls a method of the class's single instance.</summary>
    public T? CallNativeCode<T>(string className, string method, params object?[] args) =>
        CallAndRelease<T>(CallStaticNativeCode<INativeObject>(className, "instance"), className, method, args);

    private static T? CallAndRelease<T>(INativeObject? target, string className, string method, object?[] args)
    {
        using INativeObject handle =
            target ?? throw new PlatformNotSupportedException($"There is no {className} here.");
        // The result is cast, not converted: a wrong type throws, and so does null when T is a
        // value type.
        return (T?)handle.Call(method, args);
    }
}

public sealed class PluginInterfaceIOS : PluginInterface;
