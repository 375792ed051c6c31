namespace Quillmoot.Services;

/// <summary>Takes named events about play. Sending never fails as far as the game can tell.</summary>
public interface IAnalytics
{
    /// <param name="parameters">Whole numbers and texts, kept in the order given.</param>
    void Send(string name, params (string Key, object Value)[] parameters);
}
