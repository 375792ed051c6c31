namespace Quillmoot.Game.Player;

/// <summary>The marker of a tapped point: a destination node that no NPC may choose.</summary>
public sealed class KillerTarget
{
    // On the ground, behind everyone.
    private const float Depth = GOManager.LevelDepth + 1.5f;

    private readonly Animator? _image;

    public KillerTarget()
    {
        Node = TargetController.CreateTarget(new TargetSpawnerData { Path = nameof(KillerTarget) });
        Node?.Owner.Name = nameof(KillerTarget);
        Node?.Locked = true;
        _image = Node?.Owner.Child("Img")?.Get<Animator>();
        _image?.OnCompleted = () => _image.Play("Move");
        Hide();
    }

    public TargetMono? Node { get; }

    public void Show()
    {
        _image?.Owner.SetActive(true);
        _image?.PlayFromFrame("Set", 0);
    }

    public void Hide() => _image?.Owner.SetActive(false);

    public void Move(Vector2 point) => GOManager.SetPosition(Node?.Owner, new Vector3(point, Depth));
}
