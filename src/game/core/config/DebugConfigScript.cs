/*
 * Copies its four switches into Config once, when its object is created, so a later change to
 * them, by SetDefault too, does not reach Config.
 */
namespace Quillmoot.Game.Core;

/// <summary>Lets a scene set the debug switches.</summary>
public sealed class DebugConfigScript : Component
{
    public bool TraceTriggers { get; set; }
    public bool IsDebug { get; set; }
    public bool OpenLevels { get; set; }
    public bool OpenCharacters { get; set; }

    public void SetDefault() => TraceTriggers = IsDebug = OpenLevels = OpenCharacters = false;

    protected override void OnCreate()
    {
        Config.TraceTriggers = TraceTriggers;
        Config.DebugMode = IsDebug;
        Config.OpenLevels = OpenLevels;
        Config.OpenCharacters = OpenCharacters;
    }
}
