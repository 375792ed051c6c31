/*
 * Init draws a random item from Candidates, and Load makes the flying picture a small stack of
 * copies.
 */
using static Quillmoot.Game.Level.ItemTemplate;

namespace Quillmoot.Game.SetPieces;

/// <summary>A pickup that holds one of six items, unless its creator names another.</summary>
public sealed class UObjItemRandomSpawnerAi : ItemPickupBase
{
    private const int PictureCopies = 3;

    private static readonly ItemTidE[] Candidates =
    [
        ItemTidE.Clothes, ItemTidE.Poison, ItemTidE.BombWithRemoteControll,
        ItemTidE.SmokeGranade, ItemTidE.StunningBomb, ItemTidE.Sneakers,
    ];

    protected override Ease FlightEase => Ease.InExpo;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        SetRandomSawnedItem();
    }

    protected override void Load(SceneObject carrier)
    {
        // The three copies land at (0, 0), (1, -1) and (2, -2), with depths 0.0001, 0.0002 and
        // 0.0003, so no two share a place or a depth.
        for (var i = 0; i < PictureCopies; i++)
            AddPicture(carrier, new Vector3(i, -i, 0.0001f * (i + 1)));
    }

    /// <summary>
    /// The upper bound is exclusive: six candidates give indexes 0 to 5.
    /// </summary>
    private void SetRandomSawnedItem() => SetSpawnedItem(Candidates[Rng.Range(0, Candidates.Length)]);
}
