using Xunit.Abstractions;

namespace Quillmoot.Game.Tests;

/// <summary>
/// The tutorial is finished by a new player who does only what its hints say, on every device and many a seed, and its hints
/// are gone at the win.
/// </summary>
public sealed class PupilTests(ITestOutputHelper output)
{
    public static TheoryData<Pupil.Device, int> Plays()
    {
        TheoryData<Pupil.Device, int> plays = [];
        foreach (var device in Enum.GetValues<Pupil.Device>())
        {
            for (var seed = 1; seed <= 10; seed++)
                plays.Add(device, seed);
        }

        return plays;
    }

    [GameTheory(Long = true)]
    [MemberData(nameof(Plays))]
    public void FinishesTheTutorialByItsHintsAlone(Pupil.Device device, int seed)
    {
        var game = TestGame.Start(campaign: CampaignLevel.Tutorial, seed: seed);
        var pupil = new Pupil(game, device);
        var start = Time.Frame;

        var won = pupil.Play(withinMinutes: 8);

        output.WriteLine($"{device} seed {seed}: {(won ? "won" : "lost")} after {(Time.Frame - start) / 60} s, {GameController.Instance.Killed} kills; "
            + string.Join(", ", pupil.Journal.GroupBy(line => line.Split(' ')[1]).Select(lesson => $"{lesson.Count()} {lesson.Key}")));
        Assert.True(won, pupil.Trouble + "\n" + string.Join("\n", pupil.Journal.TakeLast(30)));

        // The dance of the win is seen without the lessons over it.
        game.Run(30);
        string[] hints = ["TutorialArrow1", "TutorialArrow3", "TutorialArrow4"];
        Assert.DoesNotContain(hints, hint => Scene.Find(hint)?.Child("Active")?.ActiveInHierarchy == true);
    }
}
