/*
 * Plays whole cutscenes from launch to the screen that follows, and checks the ways they can end:
 * by themselves, by a skip, or because their content is missing or unreadable. The tests put
 * fixtures in place of real cutscenes through World.Overlays, which must be set before the launch.
 * They then run game time and watch the state of CutsceneController and the current scene. The
 * last test starts no cutscene and gives faulty stages to CutsceneRule instead.
 */
using Quillmoot.Dev.Check;
using static Quillmoot.Game.Cutscene.CutsceneController;
using static Quillmoot.Game.Tests.CutsceneStage;

namespace Quillmoot.Game.Tests;

public sealed class CutscenePlayerTests
{
    [GameFact]
    public void ACutsceneThatIsMissingPassesOn()
    {
        var game = TestGame.Create();
        // The overlay leads to a fixture that does not exist, which makes cutscene 17 missing.
        game.World.Overlays["Cutscene/Cutscene_17"] = "Cutscene/Unwritten";
        game.LaunchCutscene(CutscenesEn.VanKiller);
        game.RunUntil(() => IsBackAtMenu, 0.1f);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("not found"));
        // The report carries the path that was asked for, not the name it was redirected to.
        Assert.Equal(["Cutscene/Cutscene_17"], game.TakeMissing());
    }

    // A cutscene whose screenplay does not read waits on black for a skip, and the log says why at the screenplay's line.
    [GameFact]
    public void ACutsceneWhoseScreenplayDoesNotReadSaysWhyAndWaitsForASkip()
    {
        var game = TestGame.Create();
        game.World.Overlays["Cutscene/Cutscene_17"] = "Cutscene/_Unread";
        game.LaunchCutscene(CutscenesEn.VanKiller);
        game.RunSeconds(5);

        Assert.True(IsCutscenePlaying);
        var errors = game.TakeErrors();
        Assert.Contains("Cutscene Cutscene hasn`t SceneBeh", errors);
        var why = Assert.Single(game.LogLines, line => line.StartsWith("Cutscene VanKiller stays black", StringComparison.Ordinal));
        // The reason is built from the reader's own error, so the log must repeat it word for
        // word. Single also demands that the unreadable file gives exactly one error.
        Assert.Equal(
            "Cutscene VanKiller stays black until it is skipped, as its screenplay Cutscene/_Unreadable does not read: "
            + errors.Single(error => error.StartsWith("Cutscene/_Unreadable.tree.yaml:", StringComparison.Ordinal)),
            why);
        game.Press(Key.Escape);
        game.RunUntil(() => IsBackAtMenu, 1);
    }

    [GameFact]
    public void ASkipAtAnyMomentLeavesOnceForThePendingScreen()
    {
        var game = TestGame.Create();
        game.PlugPad();
        (float At, Action Skip)[] skips =
        [
            (0, () => game.Press(Key.Escape)),
            (0.7f, () => game.Click(Find("Button"))),
            (12.4f, () => game.Press(PadButton.Action1)),
            (CutsceneEntry.Of(CutscenesEn.FirstMurder).Seconds + 0.9f, () => game.Press(Key.Escape)),
        ];
        // The moments are the very start, early on, midway, and 0.9 s past the nominal length. As
        // the bar starts about 0.6 s after launch, the last skip falls some 0.3 s after the bar is
        // full, when the cutscene must still count as playing.
        foreach (var (at, skip) in skips)
        {
            game.LaunchCutscene(CutscenesEn.FirstMurder);
            game.RunSeconds(at);
            Assert.True(IsCutscenePlaying && Application.CursorVisible && Application.KeepsScreenAwake);
            skip();
            // Leaving has to drop pending timers. This one would be due after 1 s, and the test
            // runs on for more than that, so a timer that survived would fail it.
            AddTimer(1, () => Assert.Fail("A timer ran during the skip, or in the next cutscene."));
            // A second skip during the first must not leave the scene again.
            game.Press(Key.Escape);
            game.RunUntil(() => IsBackAtMenu, 0.4f);

            var root = Find("AssetRoot");
            game.RunSeconds(1);
            // The root is taken on arrival and must still be alive a second later, as a second
            // departure would replace the scene under it.
            Assert.True(root.IsAlive() && IsBackAtMenu && !IsCutscenePlaying, $"skipped at {at} s");
        }
    }

    [GameFact]
    public void ASkippedIntroOpensTheGameAndASkipAfterALevelOpensTheBoard()
    {
        var game = TestGame.Create();
        game.UseLevel(0, "OneGuest");
        Playthrough.Launch();
        game.RunUntil(() => IsCutscenePlaying, 30);
        Assert.Equal(CutscenesEn.Intro, EnterPointCutscene.Cutscene);
        game.RunSeconds(20);
        game.Press(Key.Escape);
        game.WaitFor(() => Gui.ControlsSelectorPopUp, 5);

        game.Enter("TwoGuests", campaign: 3);
        game.RunSeconds(2);
        game.Crowd.ForEach(guest => guest.Kill());
        GameController.Instance.WinGame();
        game.RunUntil(() => Gui.WinScrn.IsShow);
        game.RunUntil(() =>
        {
            // Return is down for one frame in twenty and up for the rest, so that each is a fresh
            // press. It is released once the cutscene plays, so that it is not carried into it.
            game.Devices.Keys[Key.Return] = !IsCutscenePlaying && Time.Frame % 20 == 0;
            return IsCutscenePlaying;
        }, 30);
        Assert.Equal(CutscenesEn.PavementWalk, EnterPointCutscene.Cutscene);
        game.RunSeconds(5);
        game.Press(Key.Escape);
        game.WaitFor(() => Gui.BoardScrn, 5);
    }

    [GameFact]
    public void AScreenplayRunsEveryKindOfTaskInTurn()
    {
        // A sound that has no source yet counts as silent, so this can be asked before the sound
        // first plays.
        static bool Hears(string sound) => Scene.Find($"AudioController/{sound}")?.Get<AudioSource>()?.IsPlaying == true;

        var game = Open("Performance", language: "de");
        var camera = CutsceneStage.Camera;
        game.Run(3);
        Assert.Equal((true, false, 2), (Hears("rain"), Hears("heart"), camera.Zoom));
        Assert.True(Prop("Emmiters/Rain").Require<DravixEmitter>().CurrentParticleCount > 0);
        Assert.False(Prop("Animations/Bat").ActiveSelf);

        game.RunSeconds(1);
        Assert.True(Hears("heart") && Prop("Animations/Bat").Require<Animator>().Playing);
        // After a second the rain plays at the full volume of its channel.
        Assert.Equal(AudioController.GetVolume(AudioController.ChannelTypeE.CutsceneAmbient), Find("AudioController/rain").Require<AudioSource>().Volume);
        Assert.Equal(0, Prop("Scene/Moon").Position.X);
        CutsceneAudioController.AudioAct(CutsceneAudio.Heart, CutsceneAudioAct.Pause, CutsceneChannel.Sfx, loop: false, fadeIn: false);
        // Pause silences the heart at once, without a frame in between, and leaves its volume at
        // 1.
        Assert.Equal((false, 1), (Hears("heart"), Find("AudioController/heart").Require<AudioSource>().Volume));

        // Neither the long fade nor the long zoom holds the screenplay up.
        game.RunUntil(() => Subtitle == "ZWISCHENSEQUENZEN", 3);
        Assert.Equal((100, new Vector3(0, 0, -10)), (Prop("Scene/Moon").Position.X, camera.Owner.Position));
        Assert.InRange(camera.Zoom, 1.9f, 1.999f);

        game.RunUntil(() => IsFinished, 1.2f);
        Assert.Equal(Color.White, Overlay.Color);
        Assert.False(Hears("rain") || Prop("Scene/Moon").ActiveSelf);
        // A key pressed after the end must not hurry the way out: the scene is still the cutscene
        // 0.7 s later, and the menu comes within another 0.5 s.
        game.Press(Key.Escape);
        game.RunSeconds(0.7f);
        Assert.Equal(SceneNames.Cutscene, Scene.Name);
        game.RunUntil(() => IsBackAtMenu, 0.5f);
    }

    [GameFact]
    public void TheCheckRejectsAScreenplayThatWouldHangOrShowNothing()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        // The stage is created dormant, so the check reads the screenplay without running it.
        CutsceneRule.Check(inspection, new CutsceneEntry(99, 10), Resources.Load<Template>("Cutscene/Botched")!.InstantiateDormant());

        string[] expected =
        [
            ":2: this MessageCS never ends", "FramePerChar must be less", "have no /Root/Nowhere", "more than 7 backgrounds", "no background 'D'",
            ":4: this OverlayCS never ends", "no 'Close'", "no 'Sun'", "no 'West'", "an empty name", ":8: this MoveCS never ends",
            ":11: this ZoomCS never ends", "ends with LoadLevel", "framing Edge",
        ];
        Assert.All(expected, text => Assert.Single(inspection.Problems, problem => problem.Contains(text)));
        // Each text has to match exactly one problem, and the count then catches a problem that no
        // text names. It must be taken before the second check, which adds to the same inspection.
        Assert.Equal(expected.Length, inspection.Problems.Count);

        // A fresh skeleton, with a framing that was put right, lacks only its screenplay.
        var bare = new SceneObject("Bare");
        bare.Add<CutsceneComponent>().InitComponent();
        var start = bare.RequireChild("FocusPoints/Start").Require<CutsceneZoomPoint>();
        (start.Zoom, start.Owner.Position) = (2, new Vector3(300, -300, 0));
        // At zoom 2 the point is pulled from (300, -300) to (160, -38), so the check finds nothing
        // wrong with this framing.
        start.CorrectPosition();
        CutsceneRule.Check(inspection, new CutsceneEntry(98, 10), bare);
        Assert.Equal(new Vector2(160, -38), start.Location);
        // The list still holds the problems of cutscene 99, so those of the bare stage are picked
        // out by their number.
        Assert.Contains("with a screenplay", Assert.Single(inspection.Problems, problem => problem.Contains("Cutscene_98")));
    }
}
