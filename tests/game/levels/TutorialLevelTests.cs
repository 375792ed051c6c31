namespace Quillmoot.Game.Tests;

public sealed class TutorialLevelTests
{
    private const float StrikingDistance = 10;

    [GameFact]
    public void TheLessonsFollowOneAnotherToAWinByTheKeyboardAlone()
    {
        var game = Begin();

        Hunt(game, game.Npc("Uncle"));
        game.RunUntil(() => Scene.Find("TutorialArrow3/Active") is not null);

        game.WalkUpTo(Scene.FindComponent<UObjFireBBQAi>()!.Owner, 14);
        game.Run(20);
        game.Press(Key.Space);
        game.RunUntil(() => Scene.Find("TutorialArrow4/Active") is not null);
        Assert.True(game.Npc("Chef").Status.IsDead);

        game.WalkUpTo(Scene.Find("Spawners/Gift")!, StrikingDistance);
        game.Run(20);
        game.Press(Key.Space);
        while (game.Crowd.Find(guest => !guest.Status.IsDead) is { } guest)
            Hunt(game, guest);
        game.RunUntil(() => game.Outcome == Outcome.Won);
    }

    [GameFact]
    public void AKillInPlainViewDoesNotLoseIt()
    {
        var game = Begin();
        var (victim, witness) = (game.Npc("Jock"), game.Npc("Hipster"));
        TestGame.Place(witness, victim.Clip.Position.XY() + new Vector2(0, 12));

        game.Stab(victim);
        game.RunUntil(() => victim.Status.IsReportedToCops, withinSeconds: 30);
        game.RunSeconds(60);

        foreach (var guest in game.Crowd.Where(guest => !guest.Status.IsDead))
            game.Stab(guest);
        game.RunUntil(() => game.Outcome == Outcome.Won);
    }

    // The barbecue answers a use without a guest at the grill; that answer, and the hint under it, must both be read.
    [GameFact]
    public void TheBarbecueSaysWhatItNeedsWhereItCanBeRead()
    {
        var game = Begin();
        Hunt(game, game.Npc("Uncle"));
        game.RunUntil(() => Scene.Find("TutorialArrow3/Active") is not null);
        var chef = game.Npc("Chef");
        TestGame.Place(chef, chef.Clip.Position.XY() + new Vector2(0, 60));
        game.RunSeconds(1);

        game.WalkUpTo(Scene.FindComponent<UObjFireBBQAi>()!.Owner, 14);
        game.Run(20);
        game.Press(Key.Space);
        game.Run(60);
        var shown = Scene.FindComponents<TextMesh>().Where(text => text.Owner.ActiveInHierarchy).Select(text => text.Text).ToList();
        Assert.True(shown.Exists(text => text.Contains("close to victim", StringComparison.OrdinalIgnoreCase)), string.Join(", ", shown));
        var problems = Legibility.Problems();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    private static TestGame Begin()
    {
        var game = TestGame.Start(campaign: CampaignLevel.Tutorial);
        game.WaitFor(() => Gui.ControlsSelectorPopUp);
        game.Tap(Gui.ControlsSelectorPopUp.Button("Virtual"));
        return game;
    }

    private static void Hunt(TestGame game, NpcBase guest)
    {
        for (var tries = 0; !guest.Status.IsDead; tries++)
        {
            Assert.True(tries < 50, $"{guest.Clip.Name} cannot be caught");
            game.WalkUpTo(guest.Clip, StrikingDistance);
            game.Press(Key.E);
            game.Run(10);
        }
    }
}
