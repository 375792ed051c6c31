namespace Quillmoot.Game.SetPieces;

/// <summary>What the vault shows while thieves are at work. A level without a vault shows nothing.</summary>
public static class ThiefFunc
{
    private static readonly (string Pile, string Scattered)[] Cash = [("Cash_a", "cash_1a"), ("Cash_b", "cash_1b")];

    public static void CashScattered()
    {
        foreach (var (pile, scattered) in Cash)
        {
            Find(pile)?.Require<Sprite>().SetImage(scattered);
            NotesOver(pile)?.Play();
        }
    }

    public static void ThiefGoOut()
    {
        foreach (var (pile, _) in Cash)
            NotesOver(pile)?.Stop();
    }

    private static SceneObject? Find(string pile) => Scene.Find("Level/Objects/DynamicZ/Repository")?.Child(pile);

    private static ParticleSystem? NotesOver(string pile) => Find(pile)?.Child("psCashEm")?.Get<ParticleSystem>();
}
