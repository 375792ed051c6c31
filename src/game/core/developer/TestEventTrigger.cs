using LevelEvent = Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Core;

/// <summary>Sets off level events from the keyboard. It belongs in the developer scene.</summary>
public sealed class TestEventTrigger : Component
{
    private static readonly (Key Key, LevelEvent Event, string LogLine)[] Shortcuts =
    [
        (Key.Digit1, LevelEvent.RunPlayerBodyguard, "__RunSecurity"),
        (Key.Digit3, LevelEvent.RunSimpleGirls, "__RunSimpleGirls"),
        (Key.Digit4, LevelEvent.RunBodyBilders, "__RunBodyBilders"),
        (Key.Digit5, LevelEvent.RunBear, "__RunBear"),
        (Key.Digit6, LevelEvent.RunBearKiller, "__RunBearKiller"),
        (Key.Digit7, LevelEvent.RunGoGoGirls, "__RunGoGoGirls"),
        (Key.Digit8, LevelEvent.RunRacer, "__RunRacer"),
        (Key.Digit9, LevelEvent.RunSpecialAgent, "__RunSpecialAgent"),
        (Key.Digit0, LevelEvent.RunMerchant, "__RunMerchan"),
        (Key.Z, LevelEvent.RunKillerSoldier, "__RunKillerSoldier"),
        (Key.X, LevelEvent.RunPizzaMan, "__RunPizzaMan"),
        (Key.C, LevelEvent.RunCarnaval, "__RunCarnaval"),
        (Key.V, LevelEvent.RunPestControl, "__RunPestControl"),
        (Key.B, LevelEvent.RunAliens, "__RunAlients"),
        (Key.N, LevelEvent.RunTornado, "__RunTornado"),
        (Key.M, LevelEvent.RunSWAT, "__RunSwat"),
        (Key.A, LevelEvent.RunZombie, "__RunZombie"),
    ];

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit2))
        {
            foreach (var cop in NpcController.GetNpcList().Where(npc => npc.Status.IsCop).ToList())
                cop.Kill();
        }

        foreach (var (key, levelEvent, logLine) in Shortcuts)
        {
            if (!Input.WasPressed(key))
                continue;

            TriggerActions.GetActionByType(levelEvent)?.Invoke();
            Log.Info(logLine);
        }

        if (Input.WasPressed(Key.Backspace) && NpcController.GetPlayer()?.GetArea() is { } room)
        {
            AreaManager.AreaAction(AreaManager.AreaActions.CallIn, room);
            Log.Info($"__CallIn {room}");
        }
    }
}
