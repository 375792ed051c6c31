namespace Quillmoot.Game.Npc;

/// <summary>Swaps a character's animation library for another: leaning on a wall, being sick, new clothes, a zombie.</summary>
public sealed class AlternativeAnimation : Component
{
    public enum AnimationTypeE { Default, Vomit, LeftWall, RightWall, UpWall, NewClothes, Play, Zombie }

    private const string MaleZombie = "saZombie1";
    private const string FemaleZombie = "saZombie2";

    private readonly Dictionary<AnimationTypeE, SpriteSheet?> _libraries = [];
    private NpcBase? _npc;

    /// <summary>The alternatives on offer; each is the library "Animations/" + the default library's name + its own.</summary>
    public AnimationTypeE[] Alternatives { get; set; } = [];

    public bool HasAlternativeAnimation => Array.Exists(Alternatives, type => type != AnimationTypeE.Default && HasAnimation(type));

    public bool ActiveAlternativeAnimation { get; private set; }

    public static SpriteSheet? LoadAnimationFromPath(string path) => Resources.Load<SpriteSheet>(path);

    public void Init(NpcBase npc)
    {
        _npc = npc;
        UpdateAnimations();
    }

    /// <summary>Takes the animator's present library as the default one.</summary>
    public void UpdateAnimations()
    {
        _libraries.Clear();
        _libraries[AnimationTypeE.Default] = _npc?.Animator.Library;
    }

    public bool HasAnimation(AnimationTypeE type) => LibraryOf(type) is not null;

    public void SwitchAnimationToType(AnimationTypeE type)
    {
        if (_npc is null || !HasAnimation(type))
            return;

        if (type == AnimationTypeE.NewClothes && ActiveAlternativeAnimation)
            type = AnimationTypeE.Default;

        _npc.Animator.Library = LibraryOf(type);
        ActiveAlternativeAnimation = type != AnimationTypeE.Default;
    }

    public void EnableZombieAnimation()
    {
        if (_npc?.Animator.Library?.Name is not (MaleZombie or FemaleZombie))
            EnableUndeadAnimation();
    }

    public void EnableUndeadAnimation()
    {
        var name = _npc?.Status.Gender switch
        {
            NpcStatusData.GenderE.Male => MaleZombie,
            NpcStatusData.GenderE.Female => FemaleZombie,
            _ => null,
        };
        if (name is not null && LoadAnimationFromPath("Animations/" + name) is { } library)
            _npc?.Animator.Library = library;
    }

    // A library is painted when it is first loaded, and most guests never lean on most walls, so each waits until it is asked for.
    private SpriteSheet? LibraryOf(AnimationTypeE type)
    {
        if (_libraries.TryGetValue(type, out var library))
            return library;

        var offered = Alternatives.Contains(type) ? _libraries.GetValueOrDefault(AnimationTypeE.Default) : null;
        return _libraries[type] = offered is null ? null : LoadAnimationFromPath($"Animations/{offered.Name}{type}");
    }
}
