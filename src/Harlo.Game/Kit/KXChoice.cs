namespace Harlo.Game.Kit;

/// <summary>The weight table of one reel.</summary>
public sealed class KXChoice
{
    public List<int> IDs { get; } = [];
    public List<int> Values { get; } = [];
    public int ValueTotal { get; private set; }

    public void Clear()
    {
        IDs.Clear();
        Values.Clear();
        ValueTotal = 0;
    }

    public void Add(int id, int value)
    {
        if (value == 0) return;
        IDs.Add(id);
        Values.Add(value);
        ValueTotal += value;
    }

    /// <summary>The id into whose share a draw falls, or -1 for a draw outside the total.</summary>
    public int Choice(int draw)
    {
        if (draw < 0 || draw >= ValueTotal) return -1;
        var entry = 0;
        while (draw >= Values[entry]) draw -= Values[entry++];
        return IDs[entry];
    }
}
