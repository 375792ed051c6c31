namespace Quillmoot.Game.SceneObjects;

public partial class UObjectBase
{
    public void NormalState(bool shown) => Normal?.SetActive(shown);

    public void SetFaceColor(Color color) => Face?.Color = color;

    /// <summary>Shows one of the four state parts, or none, and hides the rest. "Active" and "Used" start their clips anew.</summary>
    protected void ShowOnly(SceneObject? look)
    {
        if (look is { ActiveSelf: false } && look != Normal)
            look.Get<Animator>()?.PlayFromFrame(0);
        Normal?.SetActive(look == Normal);
        HighLight?.SetActive(look == HighLight);
        Active?.SetActive(look == Active);
        Used?.SetActive(look == Used);
    }

    /// <summary>The animator of a child that the template must have.</summary>
    protected Animator AnimatorOf(string path) => Owner.RequireChild(path).Require<Animator>();

    /// <summary>Shows the "InProgress" part for the length of its clip.</summary>
    protected void PlayInProgress(Action completed)
    {
        var animation = AnimatorOf("InProgress");
        animation.Owner.SetActive(true);
        animation.Play();
        animation.OnCompleted = () =>
        {
            animation.Owner.SetActive(false);
            completed();
        };
    }

    /// <summary>Starts or stops the emitter or particle system on a child, if there is one.</summary>
    protected void RunEffect(string path, bool running)
    {
        var effect = Owner.Child(path);
        if (running)
        {
            effect?.Get<DravixEmitter>()?.PlayEmitter();
            effect?.Get<ParticleSystem>()?.Play();
        }
        else
        {
            effect?.Get<DravixEmitter>()?.StopEmitter();
            effect?.Get<ParticleSystem>()?.Stop();
        }
    }
}
