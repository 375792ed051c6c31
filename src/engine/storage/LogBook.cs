namespace Quillmoot.Engine.Storage;

/// <summary>Passes a world's log on to its host, and remembers the errors.</summary>
public sealed class LogBook(Action<LogLevel, string> writer)
{
    private const int MaxErrors = 500;

    private readonly Lock _gate = new();
    private readonly List<string> _errors = [];

    /// <summary>Each different error so far.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_gate)
                return _errors.Count == 0 ? [] : [.. _errors];
        }
    }

    /// <summary>Returns the errors and forgets them.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (_gate)
        {
            var errors = Errors;
            _errors.Clear();
            return errors;
        }
    }

    internal void Write(LogLevel level, string message)
    {
        message = LogText.OneLine(message);
        lock (_gate)
        {
            if (level == LogLevel.Error)
            {
                if (_errors.Count == MaxErrors || _errors.Contains(message))
                    return;
                _errors.Add(message);
            }

            writer(level, message);
        }
    }
}
