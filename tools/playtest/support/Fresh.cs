using System.Diagnostics;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Tumbleway.Playtest;

/// <summary>
/// Runs code against newly loaded copies of our assemblies, whose statics are as at launch, and unloads them after. A
/// lambda may capture and return the base library's types; it may also capture our enumerations and a
/// <see cref="TempFolder"/>.
/// </summary>
/// <remarks>
/// <para>
/// A game that is not freed fails the run: whatever still holds it, a thread, a timer, a static event or a cache
/// outside, would hold every game after it too. The engine's stop waits for its work in the background, so a player
/// that has been disposed leaves nothing running.
/// </para>
/// <para>
/// Each game runs on a thread of its own. What the runtime keeps for a game on the thread that ran it outlives the
/// game's unloading on a thread that is used again, and a later game on that thread could then read freed memory.
/// </para>
/// </remarks>
public static class Fresh
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Libraries loaded with ours, for caches of their own that hold our types: the test assertions keep what they
    /// learnt of each type compared.
    /// </summary>
    private static readonly string[] Companions = ["xunit.assert"];

    public static void Run(Action code) => Invoke(code);

    public static T Run<T>(Func<T> code) => (T)Invoke(code)!;

    private static object? Invoke(Delegate code)
    {
        (object? result, WeakReference context) = OnThreadOfItsOwn(() => InvokeUnloading(code));
        ForgetTypes();
        var waited = Stopwatch.StartNew();
        for (int rounds = 0; context.IsAlive && waited.Elapsed < Patience; rounds++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();

            // Unloading ends on the runtime's own threads.
            if (rounds >= 3)
            {
                Thread.Sleep(10);
            }
        }

        return context.IsAlive
            ? throw new InvalidOperationException(
                $"The game of {code.Method.Name} was not freed within {Patience.TotalSeconds} s of its end: something " +
                "still holds it, such as work left running, a timer, a static event or a library's cache of our types.")
            : result;
    }

    /// <summary>Runs a game on a thread that ends with it, taking along what the runtime kept for it there.</summary>
    private static T OnThreadOfItsOwn<T>(Func<T> work)
    {
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception caught)
            {
                failure = ExceptionDispatchInfo.Capture(caught);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (object? Result, WeakReference Context) InvokeUnloading(Delegate code)
    {
        var context = new Context();
        try
        {
            var method = (MethodInfo)context.Twin(code.Method.Module).ResolveMethod(code.Method.MetadataToken)!;
            object? result = method.Invoke(context.Carry(code.Target), BindingFlags.DoNotWrapExceptions, null, [], null);
            return (result, new(context));
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>
    /// The base library learns about types by reflection and keeps what it learnt; the handlers that it gives for edits
    /// while debugging let go of it.
    /// </summary>
    private static void ForgetTypes()
    {
        foreach (Assembly assembly in AssemblyLoadContext.Default.Assemblies)
        {
            if (assembly == typeof(object).Assembly)
            {
                continue; // Its caches hang on the types themselves.
            }

            foreach (var handler in assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            {
                handler.HandlerType.GetMethod("ClearCache", BindingFlags.Static | BindingFlags.Public)?.Invoke(null, [null]);
            }
        }
    }

    private static bool IsOurs(AssemblyName assembly) => assembly.Name!.StartsWith(App.Name, StringComparison.Ordinal);

    // Collectible code gets no quick first compilation, only the full one: the tests' settings have the compiler do
    // the quick one everywhere instead.
    private sealed class Context() : AssemblyLoadContext(isCollectible: true)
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
            IsOurs(name) || Companions.Contains(name.Name)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}
