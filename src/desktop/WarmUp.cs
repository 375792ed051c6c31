using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoot.Desktop;

/// <summary>Does on spare threads, while the menus are up, what would otherwise cost a frame the first time it is needed in play.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Task Start(ContentLibrary content) => Task.WhenAll(
        Task.Run(() => Compile(typeof(World).Assembly, GameSession.GameCode)),
        Chores.Add(() => LoadAll<AudioClip>(content)),
        Chores.Add(() => LoadAll<TreeAsset>(content)));

    private static void Compile(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false } && !type.IsAssignableTo(typeof(Delegate)))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static void LoadAll<T>(ContentLibrary content) where T : class
    {
        foreach (var path in content.Paths<T>())
        {
            try
            {
                content.Load<T>(path);
            }
            catch (ContentException)
            {
                // The library remembers the mistake, and it is logged when the game asks for the same path.
            }
        }
    }
}
