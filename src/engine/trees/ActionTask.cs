namespace Quillmoot.Engine.Trees;

/// <summary>A leaf that does something.</summary>
public abstract class ActionTask : TreeTask;
