namespace Quillmoot.Engine.Content;

/// <summary>A field or property that content can set.</summary>
internal sealed record Member(string Name, Type Type, bool IsMain, Func<object, object?> Get, Action<object, object?> Set);
