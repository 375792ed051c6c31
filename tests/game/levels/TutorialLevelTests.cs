using Quillmoot.Dev.Check;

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

        game.WalkUpTo(Scene.Find("TutorialArrow3")!, 3);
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

    // The check holds the arrows to their lessons: the first must stand where the kill hint comes up, and the barbecue's
    // where a use burns the Chef.
    [GameFact]
    public void TheCheckFindsAnArrowThatLeadsNowhere()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);
        static bool IsAboutArrows(string problem) => problem.Contains("TutorialArrow", StringComparison.Ordinal);

        LevelRule.Check(inspection, "Levels/LevelTutorial", [CampaignLevel.Tutorial]);
        Assert.DoesNotContain(inspection.Problems, IsAboutArrows);

        LevelRule.Check(inspection, "Levels/StrayLessons", [CampaignLevel.Tutorial]);
        string[] expected =
        [
            "Levels/StrayLessons.level.yaml:6: TutorialArrow1 at 86 262 must stand within 15 of the kill hint",
            "Levels/StrayLessons.level.yaml:10: TutorialArrow3 at 330 166 must stand within 10 of a guest",
        ];
        var found = inspection.Problems.Where(IsAboutArrows).ToList();
        Assert.Equal(expected.Length, found.Count);
        Assert.All(expected, mistake => Assert.Contains(found, problem => problem.StartsWith(mistake, StringComparison.Ordinal)));
    }

    // A new player walks the lessons through while the view zooms in and out by every step of the wheel: each hint's
    // words, its signs and pictures, lie whole on the screen whenever they show at all, never on the player, and the
    // kill hint is gone from over its victim once he is dead.
    [GameFact(Long = true)]
    public void EveryHintIsWholeOnTheScreenAndOffThePlayerAtEveryZoom()
    {
        float[] zooms = [1, 1.5f, 2, 2.5f, 3];
        const int FramesAtAZoom = 90;
        var game = TestGame.Start(campaign: CampaignLevel.Tutorial);
        Dictionary<string, string> problems = [];
        var frame = 0;
        game.Stepped += () =>
        {
            if (!Playthrough.IsInLevel || Gui.ControlsSelectorPopUp.IsShow)
                return;
            if (frame++ % FramesAtAZoom == 0)
                TouchCameraController.SetCameraZoom(zooms[frame / FramesAtAZoom % zooms.Length], 15);
            foreach (var problem in HintProblems())
                problems.TryAdd(problem, $"frame {frame}, zoom {TouchCameraController.ScaleFactor}");
        };

        Assert.True(new Pupil(game, Pupil.Device.Keys).Play(withinMinutes: 8));
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(30).Select(pair => $"{pair.Key} ({pair.Value})")));
    }

    // The present holds a sword, which kills, as a knife does, whom it reaches: a guest asleep by the fire, under the stars
    // of one knocked out, is struck from his side and counted, and his scream says so; from straight above, out of arm's
    // length and not faced, the swing reaches nobody and nobody screams.
    [GameTheory]
    [InlineData(0, 8, true)]
    [InlineData(180, 8, true)]
    [InlineData(90, 13, false)]
    public void TheSwordKillsASleeperItReachesAndHisScreamSaysSo(int fromDegrees, float distance, bool strikes)
    {
        var game = Begin();
        game.Stab(game.Npc("Uncle"));
        game.Stab(game.Npc("Chef"));
        game.WalkUpTo(Scene.Find("Spawners/Gift")!, StrikingDistance);
        game.Run(20);
        game.Press(Key.Space);
        game.RunUntil(() => game.Crowd.Any(guest => guest.Status.IsDrunkSleep), withinSeconds: 120);
        var sleeper = game.Crowd.First(guest => guest.Status.IsDrunkSleep);
        var way = new Vector2(MathF.Cos(fromDegrees * MathF.PI / 180), MathF.Sin(fromDegrees * MathF.PI / 180));
        TestGame.Place(game.Player, sleeper.Clip.Position.XY() + (way * distance));
        game.Player.Flipped(way.X > 0);
        game.Run(2);
        var kills = GameController.Instance.Killed;

        game.Press(Key.F);
        game.Run(30);

        Assert.Equal((strikes, strikes, kills + (strikes ? 1 : 0)),
            (sleeper.Status.IsDead, ObjectKit.IsHeard(sleeper.GetVictimScream()), GameController.Instance.Killed));
    }

    // Wherever the player can stand beside the yard's fences, hedges, beds, bench, fire pit or parasol, he walks off in
    // every way that the stick points and that leaves room for him: nothing holds him between two things.
    [GameFact(Long = true)]
    public void ThePlayerIsWedgedNowhere()
    {
        const float Radius = 3.5f, Step = 2, Near = 3;
        const int Ways = 16;
        var game = Begin();
        game.PlugPad();
        game.Run(30);
        var blocks = Physics.MaskOf(Layers.Furniture, Layers.Wall);
        List<string> wedged = [];
        for (var y = Step / 2; y < TouchCamerasValue.GameNative.Y; y += Step)
        {
            for (var x = Step / 2; x < TouchCamerasValue.GameNative.X; x += Step)
            {
                var at = new Vector2(x, y);
                if (Physics.AnyInCircle(at, Radius, blocks) || !Physics.AnyInCircle(at, Radius + Near, blocks))
                    continue;

                for (var way = 0; way < Ways; way++)
                {
                    var heading = new Vector2(MathF.Cos(way * MathF.Tau / Ways), MathF.Sin(way * MathF.Tau / Ways));
                    if (Physics.AnyInCircle(at + heading * Step, Radius, blocks))
                        continue;

                    TestGame.Place(game.Player, at);
                    game.Devices.LeftStick = heading;
                    game.Run(3);
                    game.Devices.LeftStick = Vector2.Zero;
                    if (Vector2.Dot(game.Player.Clip.Position.XY() - at, heading) < 0.3f)
                        wedged.Add($"{at} towards {heading}");
                }
            }
        }

        Assert.True(wedged.Count == 0, string.Join("\n", wedged.Take(30)));
    }

    // The kill hint looks for the player a few times a second, and takes itself down at the next look.
    private const int KillHintLingers = 20;

    private static int? _uncleDiedAt;

    private static IEnumerable<string> HintProblems()
    {
        var view = Scene.FindComponents<Camera>().First(camera => camera.Views.Contains(SceneObject.DefaultView)).ViewRect;
        var face = NpcController.GetPlayer()!.Face!.Bounds;
        var player = face;
        if (Scene.FindComponent<UObjTutorialArrowAi>()!.Active!.ActiveInHierarchy && DeadFor() > KillHintLingers)
            yield return $"the kill hint stands over its victim {DeadFor()} frames after his death";

        string[] arrows = ["TutorialArrow1", "TutorialArrow3", "TutorialArrow4"];
        foreach (var hint in arrows.Select(Scene.Find).Append(Scene.FindComponent<UObjTutorialArrowAi>()!.Owner).OfType<SceneObject>())
        {
            foreach (var part in (string[])["Active", "InfoSign"])
            {
                foreach (var words in hint.Child(part)?.GetAllInChildren<Drawable>() ?? [])
                {
                    if (!words.Owner.ActiveInHierarchy || words.Owner.Name == "Arrow" || words.Color.A <= 0 || words.Bounds is not { Width: > 0, Height: > 0 } area
                        || (words is TextMesh text && text.Text.Trim().Length == 0) || !area.Overlaps(view))
                    {
                        continue;
                    }

                    var name = $"{hint.Name}/{words.Owner.Name}";
                    if (!view.Contains(area.Min) || !view.Contains(area.Max))
                        yield return $"{name} is cut by the screen's edge: {area} on {view} at frame {Time.Frame}";
                    if (area.Intersect(player) is { Width: > 1, Height: > 1 })
                        yield return $"{name} lies on the player: {area} on {player} at frame {Time.Frame}";
                }
            }
        }

        int DeadFor()
        {
            var uncle = NpcController.All.First(npc => npc.Clip.Name.StartsWith("Uncle", StringComparison.Ordinal));
            if (!uncle.Status.IsDead)
                _uncleDiedAt = null;
            else
                _uncleDiedAt ??= Time.Frame;
            return _uncleDiedAt is { } frame ? Time.Frame - frame : 0;
        }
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
