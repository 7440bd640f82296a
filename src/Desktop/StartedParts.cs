namespace HauntedPark.Desktop;

/// <summary>
/// What the start's paths have made that must be ended however the start ends: by the window's closing, a fault or a signal
/// that came while a path was still under way. A part made after the end is ended at once, and stops the path that made it.
/// </summary>
public sealed class StartedParts : IDisposable
{
    private readonly List<IDisposable> _parts = [];
    private bool _hasEnded;

    /// <returns>The part, which is ended with the others, in the reverse order of their making.</returns>
    /// <exception cref="OperationCanceledException">The start has ended already; the part has been ended too.</exception>
    public T Keep<T>(T part)
        where T : IDisposable
    {
        lock (_parts)
        {
            if (!_hasEnded)
            {
                _parts.Add(part);
                return part;
            }
        }

        part.Dispose();
        throw new OperationCanceledException("The start ended before this part of it.");
    }

    /// <summary>Ends every part, the last made first. A part that fails to end is logged, and the others still end.</summary>
    public void Dispose()
    {
        IDisposable[] parts;
        lock (_parts)
        {
            _hasEnded = true;
            parts = [.. _parts];
            _parts.Clear();
        }

        for (int i = parts.Length - 1; i >= 0; i--)
        {
            try
            {
                parts[i].Dispose();
            }
            catch (Exception problem)
            {
                Log.Exception(problem);
            }
        }
    }
}
