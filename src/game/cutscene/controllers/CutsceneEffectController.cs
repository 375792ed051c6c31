/*
 * Acts on emitters that Init registers by child name. EmmiterAct lowers IsActed, walks the names
 * and shows, hides, starts or stops each emitter within the call, so no timer or fade stands
 * between an act and its flag. The registry also serves CutsceneMovementController, until Destruct
 * empties it.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Plays, stops, shows and hides the particle emitters of a cutscene.</summary>
public static class CutsceneEffectController
{
    public static bool IsActed { get; private set; }
    public static Dictionary<string, DravixEmitter> Emmiters { get; private set; } = [];

    /// <summary>Each emitter is started hidden, so that it runs from the moment it is shown.</summary>
    public static void Init(SceneObject cutscene)
    {
        Emmiters = CutsceneNames.Register(cutscene, CutsceneComponent.EmittersGroup, child => child.Get<DravixEmitter>());
        foreach (var emitter in Emmiters.Values)
        {
            emitter.Owner.SetActive(false);
            emitter.PlayEmitter();
        }
    }

    public static void EmmiterAct(string name, CutsceneEffectAct act)
    {
        IsActed = false;
        foreach (var each in CutsceneNames.List(name, tabs: false))
        {
            if (!Emmiters.TryGetValue(each, out var emitter))
                CutsceneNames.LogMissing("Emmiter", $"{each}:{act}");
            // A missing emitter counts as done and ends the list, leaving later names untouched.
            if (!emitter.IsAlive())
            {
                IsActed = true;
                return;
            }

            if (!Enum.IsDefined(act))
                continue;

            // Stop leaves the emitter's visibility alone; Inactive hides it without stopping it.
            if (act != CutsceneEffectAct.Stop)
                emitter.Owner.SetActive(act is CutsceneEffectAct.Play or CutsceneEffectAct.Active);
            if (act == CutsceneEffectAct.Play)
                emitter.PlayEmitter();
            else if (act is CutsceneEffectAct.Stop or CutsceneEffectAct.InactiveAndClear)
                emitter.StopEmitter();
            IsActed = true;
        }
    }

    /// <summary>Thins or thickens the particles still to come, at their second colour.</summary>
    public static void ScaleAlpha(DravixEmitter emitter, float factor)
    {
        // Needs at least two colour keys. The factor applies to the present alpha, so calls build
        // on each other: from 0.8, two calls with 0.5 leave 0.2.
        var keys = emitter.PartData.ColorKeys;
        keys[1] = keys[1].WithAlpha(keys[1].A * factor);
    }

    public static void Destruct()
    {
        IsActed = false;
        foreach (var emitter in Emmiters.Values)
            emitter.StopEmitter();
        Emmiters.Clear();
    }
}
