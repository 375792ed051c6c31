/*
 * Drives the acts of a cutscene one at a time through their static controllers and checks what
 * shows on the stage. Each test opens the Rehearsal fixture, starts an act by a direct call, and
 * uses Watch to take one look per fixed step until the controller reports it done. The looks form
 * a sequence that is compared with the expected one, so timing is checked as well as the end
 * state. The acts share one stage and nothing resets it between them, so the rows of several
 * tables depend on the rows above.
 */
using static Quillmoot.Game.Tests.CutsceneStage;

namespace Quillmoot.Game.Tests;

public sealed class CutsceneActTests
{
    [GameFact]
    public void EachBackgroundEffectShowsItsPicturesInOrder()
    {
        var game = Open("Rehearsal");
        var (front, back) = (Prop("Scene/_BgFront").Require<Sprite>(), Prop("Scene/_BgBack").Require<Sprite>());
        string Look() => $"{front.Image?.Name}{(front.Color.A < 1 ? "~" : "")}{(back.Owner.ActiveSelf ? $"/{back.Image?.Name}" : "")}";

        // The front picture, with ~ while it is not opaque, and after / the one behind it.
        foreach (var (effect, name, loop, expected) in ((BgChangeEffects, string, int, string)[])
        [
            (BgChangeEffects.Simple, "B", 1, "B"),
            (BgChangeEffects.Flicker, "B", 1, "A~ A B"),
            (BgChangeEffects.Fade, "B", 1, "A/B A~/B B"),
            (BgChangeEffects.FadeBlack, "B", 1, "A/blackBg A~/blackBg B"),
            (BgChangeEffects.FadeIn, "B", 1, "B~ B"),
            (BgChangeEffects.FadeOut, "B", 1, "A A~ A"),
            (BgChangeEffects.FadeOutIn, "B", 1, "A A~ B~ B"),
            (BgChangeEffects.FadeList, "B,C", 2, "A/B A~/B B/C B~/C C/B C~/B B/C B~/C C"),
            (BgChangeEffects.FadeList, "B, C", 1, "A/B A~/B B/B B~/B B/C B~/C C"),
        ])
        {
            // Every row starts from an opaque A with nothing behind it, whatever the row before
            // left on show.
            CutsceneBgController.ChangeBackground("A", BgChangeEffects.Simple, 0, 0, 1);
            CutsceneBgController.ChangeBackground(name, effect, 4, 0, loop);
            // The first look is taken before any step runs, so it holds what the call itself
            // changed. Watch adds one look per step after that.
            List<string> seen = [Look(), .. game.Watch(() => CutsceneBgController.IsChanged, Look)];
            // Runs of equal looks are folded into one, so the row states the order of pictures and
            // not how long each lasts. The effect sits in both tuples only so that a failure names
            // its row.
            Assert.Equal((effect, expected), (effect, string.Join(' ', seen.Where((look, i) => i == 0 || look != seen[i - 1]))));
        }
    }

    [GameFact]
    public void ASubtitleIsTypedHeldAndCleared()
    {
        var game = Open("Rehearsal");
        // One letter appears per step until the phase ends, and then whatever is left comes at
        // once: nine letters with a phase of 3 read 0, 1, 2, 9. A text shorter than its phase just
        // stands complete.
        foreach (var (length, phase, typed) in ((int, int, int[])[])[(3, 3, [0, 1, 2, 3, 3]), (9, 3, [0, 1, 2, 9, 9]), (2, 4, [0, 1, 2, 2, 2])])
        {
            CutsceneTextController.ShowMessage(new string('A', length), 10, 20, phase);
            var seen = game.Watch(() => CutsceneTextController.IsShown, () => Subtitle.Length);
            Assert.Equal(typed, seen[..typed.Length]);
            // The message lasts its phase plus the 20 steps of the call, 23 for the first row. The
            // text is whole up to the last step but one, and the step that ends the act clears it.
            Assert.Equal((phase + 20, length, 0), (seen.Count, seen[^2], seen[^1]));
        }

        CutsceneTextController.ShowMessage(new string('A', 100), 10, 200, 100);
        // Only the number of looks matters here. A hundred letters at one per step would need
        // about 100 steps, so a count of 30 to 50 shows that long texts are typed several letters
        // at a time.
        Assert.InRange(game.Watch(() => Subtitle.Length == 100, () => 0).Count, 30, 50);
        // The sharp s has to become two letters, so the capitals are longer than the source, seven
        // letters for six.
        Assert.Equal("STRASSE", Lang.Capitals("Straße"));

        var mesh = Find("CameraCinematic/Cinematic/Text").Require<TextMesh>();
        foreach (var (length, scale) in ((int, float)[])[(164, 1.5f), (165, 1.3f), (180, 1.2f), (190, 1.1f), (200, 1)])
        {
            CutsceneTextController.ShowMessage(new string('A', length), 10, 20, 0);
            // No step is run, so the scale must be set within ShowMessage. One letter more, from
            // 164 to 165, already drops it from 1.5 to 1.3.
            Assert.Equal(scale, mesh.Scale.X);
        }
    }

    [GameFact]
    public void ImagesAnimationsAndEmittersActByName()
    {
        var game = Open("Rehearsal");
        var (moon, star) = (Prop("Scene/Moon"), Prop("Scene/Star"));
        // The rows must stay in this order, as shown images are not hidden in between. An unknown
        // Sun keeps the Moon after it from showing, and the space in the second row keeps the Star
        // away.
        foreach (var (names, shown) in ((string, int)[])[("Sun,Moon", 0), ("Moon, Star", 1), ("Moon,Star", 2)])
        {
            CutsceneImageController.ShowImage(names, ImageShowEffects.SimpleShow, 0, 0, 0, 0);
            Assert.Equal((true, shown), (CutsceneImageController.IsShowed, new[] { moon, star }.Count(image => image.ActiveSelf)));
        }

        Assert.Single(game.LogLines, "<color=red>Image not found: </color>Sun");
        CutsceneImageController.ShowImage("Moon", ImageShowEffects.FadeInOut, 2, 1, 1, 2);
        var opacity = game.Watch(() => CutsceneImageController.IsShowed, () => moon.ActiveSelf ? moon.Require<Sprite>().Color.A : 0);
        // A hidden moon is read as 0, so the list covers the waits as well as the fades. Opacity
        // moves by a half per step, hence the single 0.5 on the way up and on the way down.
        Assert.Equal([0, 0, 0.5f, 1, 1, 1, 1, 0.5f, 0, 0], opacity);

        var bat = Prop("Animations/Bat").Require<Animator>();
        // Each act starts from the state the last one left. Stop leaves the bat in view, Active
        // shows it without starting it, and FadeOutAndStop also hides it.
        foreach (var (act, shown, playing) in ((CutsceneAnimAct, bool, bool)[])
        [
            (CutsceneAnimAct.PlayAndFadeIn, true, true), (CutsceneAnimAct.Stop, true, false), (CutsceneAnimAct.Inactive, false, false),
            (CutsceneAnimAct.Active, true, false), (CutsceneAnimAct.Play, true, true), (CutsceneAnimAct.FadeOutAndStop, false, false),
        ])
        {
            CutsceneAnimController.AnimationAct("Bat", act, 2, 2);
            // At least one look means that IsActed was still false straight after the call.
            Assert.NotEmpty(game.Watch(() => CutsceneAnimController.IsActed, () => 0));
            Assert.Equal((act, shown, playing), (act, bat.Owner.ActiveSelf, bat.Playing));
        }

        var rain = Prop("Emmiters/Rain").Require<DravixEmitter>();
        // These acts take effect within the call, so no step is run. Inactive hides the rain but
        // leaves it running, while InactiveAndClear ends both.
        foreach (var (act, shown, running) in ((CutsceneEffectAct, bool, bool)[])
        [
            (CutsceneEffectAct.Active, true, true), (CutsceneEffectAct.Stop, true, false), (CutsceneEffectAct.Play, true, true),
            (CutsceneEffectAct.Inactive, false, true), (CutsceneEffectAct.InactiveAndClear, false, false),
        ])
        {
            CutsceneEffectController.EmmiterAct("Rain", act);
            Assert.Equal((act, shown, running), (act, rain.Owner.ActiveSelf, rain.IsRunning));
        }

        CutsceneMovementController.MoveObject("Bat", "East", ObjectMoveDirection.From, 1, 0, Ease.Linear, loops: 0, LoopType.Restart);
        Assert.True(CutsceneMovementController.IsMoved);
        game.RunSeconds(0.25f);
        // A linear second from x 100 down to 0 leaves 75 after a quarter. The tolerance of 2
        // absorbs the length of a frame.
        Assert.Equal(75, bat.Owner.Position.X, 2f);
    }

    [GameFact]
    public void TheSkipFadeTakesTheOverlayOverFromTheScreenplay()
    {
        var game = Open("Rehearsal");
        CutsceneOverlayController.OverlayScene(OverlayTypes.WhiteRect, OverlayAction.FadeOut, 5, 0, 0, 0);
        var screenplay = Find("AssetRootCutscene/Cutscene").Require<TreeRunner>();
        Assert.True(screenplay.IsRunning);

        // A screenplay left to run during the fade could reach its own end, and leave the scene a second time.
        CutsceneController.SkipButtonPush();
        Assert.False(screenplay.IsRunning);

        // The sprite is fetched once, before the fade, because the Overlay property searches the
        // scene on each use and throws when the stage is gone.
        var overlay = Overlay;
        var cover = game.Watch(() => CutsceneController.IsFinished, () => overlay.Owner.ActiveSelf ? overlay.Color.A : 0);
        Assert.Equal((17, 0, 1), (cover.Count, cover[0], cover[^1]));
        // Sorting must change nothing, so the cover never gets lighter on its way from 0 to 1,
        // even though the screenplay's own white overlay had just been started.
        Assert.Equal(cover.Order(), cover);
    }
}
