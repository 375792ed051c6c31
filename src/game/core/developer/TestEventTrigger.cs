/*
 * Checks the keyboard each frame and passes key presses on to the level. Most keys are rows of
 * Shortcuts, which OnFrame turns into a call to TriggerActions.Run and a log line. Digit2 and
 * Backspace are handled apart, since they act on NPCs and on the player's area. The checks do not
 * exclude one another, so several keys pressed in one frame all take effect.
 */
using Trigger = Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Core;

/// <summary>Sets off level events from the keyboard. It belongs in the developer scene.</summary>
public sealed class TestEventTrigger : Component
{
    /// <summary>
    /// A new event needs just a row here. A key used in two rows runs both events.
    /// </summary>
    private static readonly (Key Key, Trigger Event, string LogLine)[] Shortcuts =
    [
        (Key.Digit1, Trigger.RunPlayerBodyguard, "__RunSecurity"),
        (Key.Digit3, Trigger.RunSimpleGirls, "__RunSimpleGirls"),
        (Key.Digit4, Trigger.RunBodyBilders, "__RunBodyBilders"),
        (Key.Digit5, Trigger.RunBear, "__RunBear"),
        (Key.Digit6, Trigger.RunBearKiller, "__RunBearKiller"),
        (Key.Digit7, Trigger.RunGoGoGirls, "__RunGoGoGirls"),
        (Key.Digit8, Trigger.RunRacer, "__RunRacer"),
        (Key.Digit9, Trigger.RunSpecialAgent, "__RunSpecialAgent"),
        (Key.Digit0, Trigger.RunMerchant, "__RunMerchan"),
        (Key.Z, Trigger.RunKillerSoldier, "__RunKillerSoldier"),
        (Key.X, Trigger.RunPizzaMan, "__RunPizzaMan"),
        (Key.C, Trigger.RunCarnaval, "__RunCarnaval"),
        (Key.V, Trigger.RunPestControl, "__RunPestControl"),
        (Key.B, Trigger.RunAliens, "__RunAlients"),
        (Key.N, Trigger.RunTornado, "__RunTornado"),
        (Key.M, Trigger.RunSWAT, "__RunSwat"),
        (Key.A, Trigger.RunZombie, "__RunZombie"),
    ];

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit2))
        {
            // ToList finishes the search before the first Kill, so the loop holds even if a kill
            // changes the list being read.
            foreach (var cop in NpcController.GetNpcList().Where(npc => npc.Status.IsCop).ToList())
                cop.Kill();
        }

        foreach (var (key, levelEvent, logLine) in Shortcuts)
        {
            if (!Input.WasPressed(key))
                continue;

            TriggerActions.Run(levelEvent);
            Log.Info(logLine);
        }

        // With no player, or a player in no area, the key does nothing.
        if (Input.WasPressed(Key.Backspace) && NpcController.GetPlayer()?.GetArea() is { } room)
        {
            AreaManager.AreaAction(AreaManager.AreaActions.CallIn, room);
            Log.Info($"__CallIn {room}");
        }
    }
}
