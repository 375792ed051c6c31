/*
 * Keeps a signed-in flag and a percentage for each achievement, saving the file after each change.
 * Sign-in and loading do their work when the callbacks run, so IsSignedIn does not change inside
 * SignIn.
 */
namespace Quillmoot.Services;

/// <summary>An account and its achievements in one file.</summary>
public class LocalSocialService(string path, ServiceCallbacks callbacks, Action<string> warn) : ISocialService
{
    private readonly JsonFile<Account> _file = new(path, warn);

    public bool IsSignedIn => _file.Value.SignedIn;

    public void SignIn(Action<bool> onResult) => callbacks.Post(() =>
    {
        SetSignedIn(true);
        onResult(true);
    });

    public void ReportProgress(string id, double percent)
    {
        percent = Math.Min(percent, 100);
        // Written as a negated "greater than" so that NaN is dropped too, along with equal or
        // lower values, which would cost a needless save.
        if (!IsSignedIn || !(percent > PercentOf(id)))
            return;

        _file.Value.Percent[id] = percent;
        _file.Save();
    }

    public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>> onLoaded) => callbacks.Post(() =>
        onLoaded(IsSignedIn ? [.. _file.Value.Percent.Select(pair => new AchievementProgress(pair.Key, pair.Value))] : []));

    protected double PercentOf(string id) => _file.Value.Percent.GetValueOrDefault(id);

    protected void SetSignedIn(bool signedIn)
    {
        if (IsSignedIn == signedIn)
            return;

        // Only the flag changes; the percentages stay for the next sign-in.
        _file.Value.SignedIn = signedIn;
        _file.Save();
    }

    private sealed class Account
    {
        public bool SignedIn { get; set; }

        public Dictionary<string, double> Percent { get; init; } = [];
    }
}
