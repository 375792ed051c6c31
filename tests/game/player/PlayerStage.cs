using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;
using NpcType = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;
using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Tests;

/// <summary>Sets the stage round the player, and plays with fingers.</summary>
internal static class PlayerStage
{
    /// <summary>Open ground, with one guest far away so that no kill ends the level.</summary>
    public static TestGame Start(Scheme scheme = Scheme.Virtual, Character character = Character.Common,
        string level = "OpenField", int campaign = 1)
    {
        var game = TestGame.Start(level, campaign: campaign, character: character);
        TouchControlsValue.Select(scheme);
        game.Extra(new Vector2(620, 20) - game.At());
        game.RunUntil(() => TouchCameraController.ScaleFactor == 2);
        game.Run();
        return game;
    }

    public static Vector2 At(this TestGame game) => game.Player.Clip.Position.XY();

    /// <summary>Somebody who stands at an offset from the player, and notices nothing.</summary>
    public static NpcBase Extra(this TestGame game, Vector2 offset, NpcType type = NpcType.Normal)
    {
        var still = Resources.Load<TreeAsset>("BehaviorScripts/StandStill");
        var npc = NpcController.CreateNpc(game.At() + offset, Resources.Load<Template>("Npc/Jock")!, type, still, still);
        NpcController.RemoveNpcFromSearchBodies(npc);
        return npc;
    }

    public static NpcBase Extra(this TestGame game, float x, NpcType type = NpcType.Normal) => game.Extra(new Vector2(x, 0), type);

    /// <summary>Presses a key, and waits out the clip that it starts.</summary>
    public static void Act(this TestGame game, Key key)
    {
        game.Press(key);
        game.RunSeconds(1);
    }

    public static void Tap(this TestGame game, Vector2 scenePoint) => game.Click(TestGame.OnScreen(scenePoint));

    /// <summary>A drag of so many pixels, well clear of the player and the buttons.</summary>
    public static void Swipe(this TestGame game, float x, float y)
    {
        var from = new Vector2(400, 200);
        game.Touch(from, 2);
        game.Touch(from + new Vector2(x, y), 3);
        game.Lift();
    }

    public static void Touch(this TestGame game, Vector2 pixels, int frames = 1, int finger = 1)
    {
        game.Devices.SetFinger(finger, pixels);
        game.Run(frames);
    }

    public static void Lift(this TestGame game, int finger = 1)
    {
        game.Devices.LiftFinger(finger);
        game.Run(2);
    }

    public static SceneObject Button(string name) => TouchGuiController.Instance!.Owner.RequireChild($"Panel/{name}");

    public static Vector2 ButtonPixels(string name) => TestGame.OnScreen(Button(name));
}
