using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Quillmoot.Game.Core;
using Quillmoot.Game.Level;
using Quillmoot.Game.Npc;
using Quillmoot.Game.NpcBehaviour;
using Quillmoot.Game.Player;
using Quillmoot.Game.SceneObjects;
using Quillmoot.Game.SetPieces;
using Quillmoot.Game.Ui;
using Quillmoot.Media.Synth;

namespace Quillmoot.Desktop;

/// <summary>Does on spare threads, while the menus are up, what would otherwise cost a frame the first time it is needed in play.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // The code that first runs in the middle of a level, and the engine under it: the people, the traps, the set pieces and the
    // level's own rules and timers, the screens' fades that end as the level comes in, and the sound, whose voices are first
    // spoken there. Compiling the menus' too would only cost memory.
    private static readonly string?[] PlayCode =
    [
        typeof(NpcBase).Namespace, typeof(NpcBaseAi).Namespace, typeof(CharLogic).Namespace, typeof(UObjectBase).Namespace,
        typeof(SinkingController).Namespace, typeof(GameController).Namespace, typeof(FrameCreator).Namespace, typeof(Gui).Namespace,
    ];

    private const int GenericCallsDeep = 4;
    private const byte TwoBytePrefix = 0xFE;
    private static readonly OpCode[] OneByteOpCodes = new OpCode[256];
    private static readonly OpCode[] TwoByteOpCodes = new OpCode[256];

    static WarmUp()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var opCode = (OpCode)field.GetValue(null)!;
            (opCode.Size == 1 ? OneByteOpCodes : TwoByteOpCodes)[opCode.Value & 0xFF] = opCode;
        }
    }

    public static Task Start(ContentLibrary content) => Task.WhenAll(
        Task.Run(() => Compile(
            GameSession.GameCode.GetTypes().Where(type => PlayCode.Contains(type.Namespace))
                .Concat(typeof(World).Assembly.GetTypes())
                .Concat(typeof(SoundLoader).Assembly.GetTypes().Where(type => type.Namespace == typeof(SoundLoader).Namespace)))),
        Chores.Add(() => LoadAll<AudioClip>(content)),
        Chores.Add(() => LoadAll<TreeAsset>(content)));

    private static void Compile(IEnumerable<Type> types)
    {
        HashSet<MethodBase> compiled = [];
        foreach (var type in types)
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false } && !type.IsAssignableTo(typeof(Delegate)))
                    Compile(method, compiled, GenericCallsDeep);
            }
        }
    }

    /// <summary>
    /// Generic code is compiled apart for each value type that it is used with, and the runtime comes with its own code compiled
    /// for few of them: the first dictionary keyed by one of the game's enums cost a frame a dozen compiles, and the first path
    /// found, whose queue holds numbers, seven. So the generic methods that a method calls with a value type are compiled too, and
    /// those that they call, a few calls deep.
    /// </summary>
    private static void Compile(MethodBase method, HashSet<MethodBase> compiled, int depth)
    {
        if (!compiled.Add(method))
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. Instantiation(method).Select(type => type.TypeHandle)]);
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException
                                      or InvalidOperationException or NotSupportedException)
        {
            // What the runtime will not compile ahead is compiled when it is first called, as it would have been.
            return;
        }

        if (depth == 0)
            return;
        foreach (var callee in GenericCallees(method))
        {
            if (callee.DeclaringType is { IsGenericType: true, TypeInitializer: { } initializer })
                Compile(initializer, compiled, 0);
            Compile(callee, compiled, depth - 1);
        }
    }

    private static IEnumerable<Type> Instantiation(MethodBase method) =>
        (method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [])
        .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    private static bool IsOrHoldsValueType(Type type) =>
        type.IsValueType || (type.IsGenericType && type.GetGenericArguments().Any(IsOrHoldsValueType));

    /// <summary>The generic methods that a method's code calls, or takes as a delegate, with a value type.</summary>
    private static List<MethodBase> GenericCallees(MethodBase method)
    {
        List<MethodBase> callees = [];
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return callees;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; code is not null && at < code.Length;)
        {
            var opCode = code[at] == TwoBytePrefix && at + 1 < code.Length ? TwoByteOpCodes[code[at + 1]] : OneByteOpCodes[code[at]];
            if (opCode.Size == 0)
                break;
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod && at + sizeof(int) <= code.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at)), typeArguments, methodArguments)
                            is { ContainsGenericParameters: false, IsAbstract: false } callee
                        && Instantiation(callee).Any(IsOrHoldsValueType))
                        callees.Add(callee);
                }
                catch (Exception e) when (e is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException)
                {
                    // A call that cannot be named from here is compiled when it is made.
                }
            }

            at += OperandBytes(opCode.OperandType, code, at);
        }

        return callees;
    }

    private static int OperandBytes(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + sizeof(int) <= code.Length =>
            sizeof(int) * (1 + BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at))),
        _ => 4,
    };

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
