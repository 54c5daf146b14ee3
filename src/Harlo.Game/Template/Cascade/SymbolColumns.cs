using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Physics;

namespace Harlo.Game.Template.Cascade;

/// <summary>The five stacks of falling symbols of the cascading machine, each listed from the bottom up.</summary>
sealed class SymbolColumns(GravityField gravity, ObjectTemplate template, IReadOnlyList<IconInfo> icons)
{
    const float SpawnSpacing = 1.25f * SlotWindow.Pitch;
    const float LowestSpawn = -(SlotWindow.Height + SlotWindow.Pitch) / 2;

    readonly List<SlotInfo>[] columns = [.. Enumerable.Range(0, SlotWindow.Reels).Select(_ => new List<SlotInfo>())];
    readonly SceneObject currentSymbolBundle = gravity.Object.AddChild("Symbols");

    /// <summary>Every symbol has landed.</summary>
    public bool AreAtRest => Array.TrueForAll(columns, static column => column.TrueForAll(static symbol => symbol.collided));

    /// <summary>The symbol in a cell of the full window.</summary>
    public SlotInfo this[int cell] => columns[cell / SlotWindow.Rows][^(cell % SlotWindow.Rows + 1)];

    public bool IsFull(int column) => columns[column].Count == SlotWindow.Rows;

    /// <summary>Drops in, from above the window, the symbol that a board has in the lowest empty cell of a column.</summary>
    public void SpawnSymbol(int column, int[] faceIcons)
    {
        var stack = columns[column];
        var id = faceIcons[SlotWindow.CellAt(column, SlotWindow.Rows - 1 - stack.Count)];
        var height = stack.Count == 0 ? LowestSpawn : Math.Min(LowestSpawn, stack[^1].sprite.Position.Y - SpawnSpacing);

        var symbol = new SlotInfo(template.Instantiate(currentSymbolBundle));
        symbol.Become(id, icons[id]);
        symbol.sprite.Name = icons[id].Name;
        symbol.sprite.Position = new Vector2(SlotWindow.ReelX(column), height);
        symbol.sprite.Add(new FallingBody(gravity));
        stack.Add(symbol);
    }

    /// <summary>Takes symbols away; those above them fall.</summary>
    public void Remove(Predicate<SlotInfo> goes)
    {
        foreach (var column in columns)
        {
            foreach (var symbol in column.FindAll(goes)) symbol.sprite.Destroy();
            column.RemoveAll(goes);
        }
    }

    /// <summary>Notes which symbols lie still; true if one has landed since the last look.</summary>
    public bool WatchLandings()
    {
        var landed = false;
        foreach (var column in columns)
        {
            foreach (var symbol in column)
            {
                var rests = symbol.sprite.Get<FallingBody>() is { IsResting: true };
                if (rests && !symbol.collided)
                {
                    symbol.Animator.Play(SlotInfo.Landing);
                    landed = true;
                }

                symbol.collided = rests;
            }
        }

        return landed;
    }
}
