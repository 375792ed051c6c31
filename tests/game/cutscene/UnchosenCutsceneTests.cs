/*
 * Plays three cutscenes to their end in each of ten languages, measuring the run time and the
 * height of every subtitle on the way. One game serves all three in turn, so each must be back at
 * the main menu before the next is launched.
 */
using static Quillmoot.Game.Cutscene.CutsceneController;
using static Quillmoot.Game.Tests.CutsceneStage;

namespace Quillmoot.Game.Tests;

/// <summary>
/// No level leads to these three, so no campaign run would notice one that overran its bar or a line that spilt off the screen.
/// </summary>
public sealed class UnchosenCutsceneTests
{
    [GameTheory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    [InlineData("ro")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("ua")]
    [InlineData("jp")]
    [InlineData("ptbr")]
    [InlineData("smch")]
    public void EachEndsWithItsBarAndEverySubtitleFitsOnTwoLines(string language)
    {
        var game = TestGame.Create();
        GameOptionsController.Instance.Language = language;
        foreach (var cutscene in (CutscenesEn[])[CutscenesEn.NewsMessage, CutscenesEn.MaskPickUp, CutscenesEn.VanKiller])
        {
            game.LaunchCutscene(cutscene);
            var (start, seconds) = (Time.Seconds, CutsceneEntry.Of(cutscene).Seconds);
            // The first 0.6 s pass before the bar's time begins, so they are added to the expected
            // length below.
            game.RunSeconds(0.6f);
            var text = Find("CameraCinematic/Cinematic/Text").Require<TextMesh>();
            var (oneLine, tallest) = (float.MaxValue, 0f);
            game.RunUntil(() =>
            {
                // Empty text is left out, as its height would spoil the smallest one, which stands
                // for a single line.
                if (text.Text.Length > 0)
                    (oneLine, tallest) = (Math.Min(oneLine, text.TextSize.Y), Math.Max(tallest, text.TextSize.Y));
                return IsFinished;
            }, withinSeconds: seconds + 2);

            Assert.Equal(0.6 + seconds, Time.Seconds - start, 1.0);
            Assert.InRange(tallest, oneLine, 2 * oneLine + 2);
            game.RunUntil(() => Scene.Name == SceneNames.MainMenu, 2);
        }

        Assert.DoesNotContain(game.LogLines, line => line.Contains("not found"));
    }
}
