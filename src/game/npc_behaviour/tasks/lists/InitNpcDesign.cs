namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Puts the tree's own character into its default list. Every tree begins with it.</summary>
public sealed class InitNpcDesign : ConditionTask
{
    protected override void OnStart()
    {
        if (Variables.Find<SharedNpcBaseAi>(SharedNpcBaseAi.Self) is not { } self)
        {
            Log.Info("No NpcBaseScript var, be sure to check init var exist");
            self = Variables.Add(SharedNpcBaseAi.Self, new SharedNpcBaseAi());
        }

        self.Hold(Owner.Require<NpcBaseAi>());
    }
}
