/*
 * Use swaps the picture and takes away the "Collider" child. With an "InProgress" animator the
 * collider goes only when that animation ends, between OnOpening and OnOpened.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A door that blocks the way until it is used, and then stays open.</summary>
public abstract class OneTimeDoorBase : UObjectBase
{
    private Animator? InProgressAnimation => Owner.Child("InProgress")?.Get<Animator>();

    public override void Init(SceneObject root)
    {
        base.Init(root);
        IsDoor = true;
        InProgressAnimation?.Owner.SetActive(false);
        ShowOnly(Normal);
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Used);
        // Without the animation the way is free at once and neither hook runs, so a subclass can't
        // rely on them for every door.
        if (InProgressAnimation is null)
        {
            FreeTheWay();
            return;
        }

        OnOpening();
        PlayInProgress(() =>
        {
            FreeTheWay();
            OnOpened();
        });
    }

    protected virtual void OnOpening()
    {
    }

    protected virtual void OnOpened()
    {
    }

    private void FreeTheWay() => Owner.Child("Collider")?.SetActive(false);
}
