namespace Quillmoot.Engine.Content;

/// <summary>Marks the member that content sets when it gives a bare value instead of a map of fields.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class MainFieldAttribute : Attribute;
