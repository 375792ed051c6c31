using static Quillmoot.Game.Cutscene.CutsceneController;
using static Quillmoot.Game.Tests.CutsceneStage;

namespace Quillmoot.Game.Tests;

/// <summary>Every cutscene that is written, in every language: a line that spills off the screen is seen nowhere else.</summary>
public sealed class CutsceneSubtitleTests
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
        foreach (var cutscene in Enum.GetValues<CutscenesEn>())
        {
            game.LaunchCutscene(cutscene);
            var (start, seconds) = (Time.Seconds, CutsceneEntry.Of(cutscene).Seconds);
            game.RunSeconds(0.6f);
            var text = Find("CameraCinematic/Cinematic/Text").Require<TextMesh>();
            var (oneLine, tallest) = (float.MaxValue, 0f);
            game.RunUntil(() =>
            {
                if (text.Text.Length > 0)
                    (oneLine, tallest) = (Math.Min(oneLine, text.TextSize.Y), Math.Max(tallest, text.TextSize.Y));
                return IsFinished;
            }, withinSeconds: seconds + 2);

            Assert.Equal(0.6 + seconds, Time.Seconds - start, 1.0);
            Assert.True(tallest > 0, $"{cutscene} shows no subtitle in {language}");
            Assert.True(tallest <= 2 * oneLine + 2, $"a line of {cutscene} takes more than two lines in {language}");
            game.RunUntil(() => Scene.Name == SceneNames.MainMenu, 2);
        }

        Assert.DoesNotContain(game.LogLines, line => line.Contains("not found"));
    }
}
