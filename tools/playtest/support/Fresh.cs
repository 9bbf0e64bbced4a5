using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tumbleway.Playtest;

/// <summary>
/// Runs code against newly loaded copies of our assemblies, whose statics are as at launch. A lambda may capture and
/// return the base library's types; it may also capture our enumerations and a <see cref="TempFolder"/>.
/// </summary>
public static class Fresh
{
    public static void Run(Action code) => Invoke(code);

    public static T Run<T>(Func<T> code) => (T)Invoke(code)!;

    private static object? Invoke(Delegate code)
    {
        var context = new Context();
        var method = (MethodInfo)context.Twin(code.Method.Module).ResolveMethod(code.Method.MetadataToken)!;
        return method.Invoke(context.Carry(code.Target), BindingFlags.DoNotWrapExceptions, null, [], null);
    }

    private static bool IsOurs(AssemblyName assembly) => assembly.Name!.StartsWith(App.Name, StringComparison.Ordinal);

    // Not collectible, at the price of a few megabytes each: unloading hundreds of contexts from several threads now
    // and then crashed the runtime, and their code, which gets no quick first compilation, started three times slower.
    private sealed class Context : AssemblyLoadContext
    {
        private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public Module Twin(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

        /// <summary>
        /// Copies a value of one of our types, such as a closure, into this context's twin of that type.
        /// </summary>
        public object? Carry(object? value)
        {
            if (value?.GetType() is not { } type || !IsOurs(type.Assembly.GetName()))
            {
                // Delegates in a closure are only the compiler's caches.
                return value is Delegate ? null : value;
            }

            Module module = Twin(type.Module);
            object copy = RuntimeHelpers.GetUninitializedObject(module.ResolveType(type.MetadataToken));
            foreach (FieldInfo field in type.GetFields(Fields))
            {
                copy.GetType().GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value)));
            }

            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
    }
}
