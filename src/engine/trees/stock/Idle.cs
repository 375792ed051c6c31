/*
 * Answers Running at every update, so a sequence stays on it.
 */
namespace Quillmoot.Engine.Trees;

/// <summary>Never finishes.</summary>
public sealed class Idle : ActionTask
{
    protected override TreeStatus OnUpdate() => TreeStatus.Running;
}
