namespace Quillmoot.Engine.Trees;

/// <summary>A leaf that asks something. It may answer Running, and once it has answered it is not asked again.</summary>
public abstract class ConditionTask : TreeTask;
