namespace Quillmoot.Game.SetPieces;

/// <summary>A door that blocks the way until it is used, and then stays open.</summary>
public abstract class OneTimeDoorBase : UObjectBase
{
    private Animator? Opening => Owner.Child("InProgress")?.Get<Animator>();

    public override void Init(SceneObject root)
    {
        base.Init(root);
        IsDoor = true;
        Opening?.Owner.SetActive(false);
        Normal?.SetActive(true);
    }

    public override void Use()
    {
        base.Use();
        Normal?.SetActive(false);
        Used?.SetActive(true);
        if (Opening is not { } opening)
        {
            FreeTheWay();
            return;
        }

        OnOpening();
        opening.Owner.SetActive(true);
        opening.OnCompleted = () =>
        {
            FreeTheWay();
            opening.Owner.SetActive(false);
            OnOpened();
        };
    }

    protected virtual void OnOpening()
    {
    }

    protected virtual void OnOpened()
    {
    }

    private void FreeTheWay() => Owner.Child("Collider")?.SetActive(false);
}
