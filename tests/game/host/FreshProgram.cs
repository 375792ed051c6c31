using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Quillmoot.Game.Tests;

/// <summary>
/// The game keeps static state, so each test gets its own copy of the game's code, and of the test's, on its own thread.
/// The engine and the content are shared: all that changes there belongs to a world.
/// </summary>
public sealed class FreshProgram() : AssemblyLoadContext(isCollectible: true)
{
    private static readonly string[] OwnCopies = ["Quillmoot.Game", "Quillmoot", "Quillmoot.Dev", "Quillmoot.Game.Tests"];

    /// <summary>Whether the calling code is such a copy.</summary>
    public static bool IsCurrent => typeof(FreshProgram).Assembly.IsCollectible;

    /// <summary>
    /// Runs a static lambda as another run of the program, to see what survives a restart. It cannot capture anything:
    /// pass it what it needs, as numbers, texts and enumerations.
    /// </summary>
    public static void Run(Delegate body, params object?[] arguments) => Call(body.Method, [], arguments);

    internal static void Call(MethodInfo method, object?[] constructorArguments, object?[] arguments)
    {
        ExceptionDispatchInfo? failure = null;
        var program = new FreshProgram();
        var thread = new Thread(() =>
        {
            try
            {
                program.CallCopy(method, constructorArguments, arguments);
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        });
        thread.Start();
        thread.Join();
        program.Unload();
        failure?.Throw();
    }

    protected override Assembly? Load(AssemblyName name) =>
        OwnCopies.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    // The copy's enumerations are other types than ours.
    private static object? Translate(object? value, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (value is Enum && type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));
        if (value is not Array items || type.GetElementType() is not { } itemType)
            return value;

        var copy = Array.CreateInstance(itemType, items.Length);
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Translate(items.GetValue(i), itemType), i);
        return copy;
    }

    private void CallCopy(MethodInfo original, object?[] constructorArguments, object?[] arguments)
    {
        var tests = LoadFromAssemblyName(original.Module.Assembly.GetName()).ManifestModule;
        var method = tests.ResolveMethod(original.MetadataToken)!;
        var translated = method.GetParameters()
            .Select((parameter, i) => i < arguments.Length ? Translate(arguments[i], parameter.ParameterType) : parameter.DefaultValue);
        var finish =
            tests.GetType(typeof(TestGame).FullName!)!.GetMethod(nameof(TestGame.Finish), BindingFlags.Static | BindingFlags.NonPublic)!;
        object? instance = null;
        Exception? failure = null;
        try
        {
            instance = method.IsStatic
                ? null
                : Activator.CreateInstance(tests.ResolveType(original.ReflectedType!.MetadataToken), constructorArguments);
            Assert.Null(method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, [.. translated], null));
        }
        catch (Exception e)
        {
            failure = e;
        }

        try
        {
            finish.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [failure], null);
        }
        finally
        {
            (instance as IDisposable)?.Dispose();
        }
    }
}
