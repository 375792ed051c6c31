using static Quillmoot.Game.Cutscene.CutsceneController;
using static Quillmoot.Game.Tests.CutsceneStage;

namespace Quillmoot.Game.Tests;

/// <summary>
/// Every cutscene in every language, timed against its progress bar: a line that spills off the screen, or a screenplay that runs
/// longer in one language, is seen nowhere else. And none stands still for long.
/// </summary>
public sealed class CutsceneSubtitleTests
{
    [GameTheory(Long = true)]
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
        var step = Time.FixedStep;
        GameOptionsController.Instance.Language = language;
        foreach (var cutscene in Enum.GetValues<CutscenesEn>())
        {
            game.LaunchCutscene(cutscene);
            var (start, seconds) = (Time.Seconds, CutsceneEntry.Of(cutscene).Seconds);
            game.RunSeconds(0.6f);
            var text = Find("CameraCinematic/Cinematic/Text").Require<TextMesh>();
            var (oneLine, tallest, barAtHalfTime) = (float.MaxValue, 0f, -1f);
            game.RunUntil(() =>
            {
                if (text.Text.Length > 0)
                    (oneLine, tallest) = (Math.Min(oneLine, text.TextSize.Y), Math.Max(tallest, text.TextSize.Y));
                if (barAtHalfTime < 0 && Time.Seconds - start >= 0.6 + seconds / 2)
                    barAtHalfTime = Find("CameraCinematic/Cinematic/Progress").Require<ClippedSprite>().ClipRect.Width;
                return IsFinished;
            }, withinSeconds: seconds + 2, $"{cutscene} to end in {language}, {seconds} s long");

            var played = Time.Seconds - start - 0.6;
            Assert.True(Math.Abs(played - seconds) <= 1, $"{cutscene} in {language} ran {played:0.00} s, and its bar {seconds} s");
            Assert.True(Math.Abs(barAtHalfTime - 0.5) <= 0.01, $"{cutscene}'s bar in {language} was {barAtHalfTime:0.000} full at half time");
            Assert.True(tallest > 0, $"{cutscene} shows no subtitle in {language}");
            Assert.True(tallest <= 2 * oneLine + 2, $"a line of {cutscene} takes more than two lines in {language}");

            game.RunUntil(() => IsBackAtMenu, 2, $"the menu to come back after {cutscene} in {language}");
            Assert.True(Math.Abs(0.6 + seconds - (Time.Seconds - start)) <= 1, $"{cutscene} ended {Time.Seconds - start - 0.6 - seconds:0.00} s after its bar");
            Assert.Equal(step, Time.FixedStep);
        }

        // Each row really ran in its language, and not in English under another name.
        Assert.EndsWith(language == "en" ? "eng" : language, Localisator.GetPath(Localisator.Localisation));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("not found"));
    }

    /// <summary>
    /// A cutscene is stills with slow camera moves: at least every ten seconds a new picture comes up out of black, or the framing has
    /// moved by a quarter of the view or zoomed by a fifth since the last one.
    /// </summary>
    [GameFact(Long = true)]
    public void EachShowsANewPictureOrFramingAtLeastEveryTenSeconds()
    {
        const float LongestStill = 10;
        var game = TestGame.Create();
        foreach (var cutscene in Enum.GetValues<CutscenesEn>())
        {
            game.LaunchCutscene(cutscene);
            game.RunSeconds(0.6f);
            var (framed, since, longest) = (CutsceneStage.Camera.ViewRect, Time.Seconds, 0f);
            game.RunUntil(() =>
            {
                // The stage goes in the frame that ends the cutscene.
                if (Scene.Find("CameraZoom")?.Get<Camera>() is not { } camera)
                    return true;
                var view = camera.ViewRect;
                var moved = Vector2.Distance(view.Center, framed.Center) >= framed.Width / 4;
                var zoomed = Math.Max(view.Width / framed.Width, framed.Width / view.Width) >= 1.2f;
                if (moved || zoomed || Overlay is { Owner.ActiveInHierarchy: true, Color.A: > 0.95f })
                    (framed, since) = (view, Time.Seconds);
                longest = Math.Max(longest, Time.Seconds - since);
                return IsFinished;
            }, withinSeconds: CutsceneEntry.Of(cutscene).Seconds + 2, $"{cutscene} to end");

            Assert.True(longest <= LongestStill, $"{cutscene} holds one picture for {longest:0.0} s");
            game.RunUntil(() => IsBackAtMenu, 2, $"the menu to come back after {cutscene}");
        }
    }
}
