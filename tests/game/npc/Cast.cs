using NpcAiTypeE = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;

namespace Quillmoot.Game.Tests;

/// <summary>Stage directions for tests of the crowd.</summary>
public static class Cast
{
    /// <summary>Adds somebody to the running level; by default a guest who stands there, facing right and watching.</summary>
    public static NpcBase Add(float x, float y, string who = "Jock", string tree = "Bystander", NpcAiTypeE type = NpcAiTypeE.Normal) =>
        NpcController.CreateNpc(new Vector2(x, y), NpcController.AddToNpcCacheDict(who)!, type, null, Tree(tree));

    /// <summary>Somebody who died before anybody was looking.</summary>
    public static NpcBase Corpse(float x, float y)
    {
        var body = Add(x, y);
        body.Kill();
        return body;
    }

    public static TreeAsset Tree(string name) => Resources.Load<TreeAsset>("BehaviorScripts/" + name)!;

    public static string? TreeName(this NpcBase npc) => npc.Ai.BehaviourTree.Tree?.Name;

    public static void Switch(this NpcBase npc, BehaviourController.TreeBehE tree) => BehaviourController.LoadAndRunTree(npc.Ai, tree);

    public static float DistanceTo(this NpcBase npc, float x, float y) => Vector2.Distance(npc.Clip.Position.XY(), new Vector2(x, y));

    /// <summary>The clip of the icon that shows in a slot over somebody, or "bar", or none.</summary>
    public static string? Sign(this NpcBase npc, string slot = "UpperSign") => npc.Comps.SignAncor.RequireChild(slot) switch
    {
        { ActiveSelf: false } => null,
        var shown when shown.RequireChild("SignSliced").ActiveSelf => "bar",
        var shown => shown.RequireChild("SignNormal").Require<Animator>().ClipName,
    };

    /// <summary>Sets the player beside a body and has him pick it up with the key.</summary>
    public static void PickUp(this TestGame game, NpcBase body)
    {
        TestGame.Place(game.Player, body.Clip.Position.XY() - new Vector2(8, 0));
        game.RunUntil(() => body.Status.ShowPickSign);
        game.Press(Key.R);
        game.RunUntil(() => game.Player.Status.CarriedBody == body);
    }
}
