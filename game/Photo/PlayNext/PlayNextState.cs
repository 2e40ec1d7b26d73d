namespace NewSnapshot;

/// <summary>The stored cycle of proposals.</summary>
public sealed class PlayNextState
{
    /// <summary>How many options there were when the cycle was filled.</summary>
    public int optionsCount;

    /// <summary>The option indices not yet proposed in this cycle, in order.</summary>
    public List<int>? availableOptions = [];

    public void Init(int count) => (optionsCount, availableOptions) = (count, [.. Enumerable.Range(0, count)]);

    public void EnsureCount(int optionsCount)
    {
        if (optionsCount != this.optionsCount)
        {
            Init(optionsCount);
        }
    }

    public void Remove(int option) => availableOptions?.Remove(option);

    /// <summary>Takes the first option out of the cycle, refilling an empty one first.</summary>
    public int GetNext()
    {
        if (IsEmpty())
        {
            Init(optionsCount);
        }

        int next = availableOptions![0];
        availableOptions.RemoveAt(0);
        return next;
    }

    public bool IsEmpty() => availableOptions is null or [];

    public bool HasUnknownOption() => availableOptions?.Exists(option => option < 0 || option >= optionsCount) == true;
}
