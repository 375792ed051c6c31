using System.Diagnostics.CodeAnalysis;

namespace Quillmoot.Engine.Scenes;

/// <summary>The one test for "there, and not destroyed".</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
