using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmoot.Game.Core;
using Quillmoot.Game.Level;
using Quillmoot.Game.Npc;
using Quillmoot.Game.NpcBehaviour;
using Quillmoot.Game.Player;
using Quillmoot.Game.SceneObjects;
using Quillmoot.Game.SetPieces;

namespace Quillmoot.Desktop;

/// <summary>Does on spare threads, while the menus are up, what would otherwise cost a frame the first time it is needed in play.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // The code that first runs in the middle of a level, and the engine under it: the people, the traps, the set pieces and the
    // level's own rules and timers. Compiling the menus' too would only cost memory.
    private static readonly string?[] PlayCode =
    [
        typeof(NpcBase).Namespace, typeof(NpcBaseAi).Namespace, typeof(CharLogic).Namespace, typeof(UObjectBase).Namespace,
        typeof(SinkingController).Namespace, typeof(GameController).Namespace, typeof(FrameCreator).Namespace,
    ];

    public static Task Start(ContentLibrary content) => Task.WhenAll(
        Task.Run(() => Compile(
            GameSession.GameCode.GetTypes().Where(type => PlayCode.Contains(type.Namespace)).Concat(typeof(World).Assembly.GetTypes()))),
        Chores.Add(() => LoadAll<AudioClip>(content)),
        Chores.Add(() => LoadAll<TreeAsset>(content)));

    private static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types)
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
