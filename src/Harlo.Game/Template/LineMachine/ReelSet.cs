using System.Numerics;
using Harlo.Platform.Core;

namespace Harlo.Game.Template.LineMachine;

/// <summary>One reel. Its cells are stacked from the first upward, and the last three are those that it stops on.</summary>
public sealed record ReelInfo(SceneObject reel, IReadOnlyList<SlotInfo> slotOrder)
{
    /// <summary>The height at which the reel shows its first three cells.</summary>
    public const float StartPosition = SlotWindow.Pitch;

    public bool spinning { get; set; }

    /// <summary>The height at which it rests.</summary>
    public float targetPosition => StartPosition + (slotOrder.Count - SlotWindow.Rows) * SlotWindow.Pitch;

    public SlotInfo InRow(int row) => slotOrder[^(row + 1)];
}

/// <summary>The five reels of the line machine and their motion: down to just past their place, then springing back.</summary>
public sealed class ReelSet : Component
{
    const float BlurSpeed = 900;
    const float NearEnough = 0.1f;

    readonly List<ReelInfo> reels = [];
    TemplateSlots machine = null!;
    int prevIconCount;
    float curSpinSpeed;

    /// <summary>Raised with the number of a reel that has reached its stop.</summary>
    public event Action<int>? Stopped;

    /// <summary>The cells on the first reel. A change rebuilds the reels once the machine is at rest.</summary>
    public required int iconsPerReel { get; set; }

    /// <summary>How many cells each reel has more than the one before, which makes it stop later.</summary>
    public required int iconsPerReelDifference { get; init; }

    public required float spinSpeed { get; init; }
    public required float reboundAmount { get; init; }
    public required float reboundSpeed { get; init; }

    public IReadOnlyList<ReelInfo> reelInfo => reels;

    /// <summary>Makes a machine's reels, at rest on the board that its rules hold.</summary>
    public void Build(TemplateSlots owner)
    {
        machine = owner;
        RemovePreviousReels();
        for (var index = 0; index < SlotWindow.Reels; index++) reels.Add(NewReel(index));
        prevIconCount = iconsPerReel;
        GenerateNewReels();
        foreach (var reel in reels) RepositionReel(reel, reel.targetPosition);
    }

    /// <summary>Sets the reels running towards the board that the rules hold.</summary>
    public void Spin()
    {
        GenerateNewReels();
        curSpinSpeed = 0;
        foreach (var reel in reels)
        {
            reel.spinning = true;
            RepositionReel(reel, ReelInfo.StartPosition);
        }
    }

    protected override void Update()
    {
        if (iconsPerReel != prevIconCount && !machine.IsBusy) Build(machine);
        curSpinSpeed = float.Lerp(curSpinSpeed, spinSpeed, Math.Min(1, Game.DeltaTime));
        for (var index = 0; index < reels.Count; index++)
        {
            var reel = reels[index];
            var height = reel.reel.Position.Y;
            if (reel.spinning)
            {
                var stop = reel.targetPosition + reboundAmount;
                height = Math.Min(stop, height + curSpinSpeed * Game.DeltaTime);
                reel.spinning = height < stop;
                RepositionReel(reel, height);
                if (!reel.spinning) Stopped?.Invoke(index);
            }
            else if (height > reel.targetPosition)
            {
                var share = height - reel.targetPosition < NearEnough ? 1 : Math.Min(1, Game.DeltaTime * reboundSpeed);
                RepositionReel(reel, float.Lerp(height, reel.targetPosition, share));
            }
        }
    }

    void RemovePreviousReels()
    {
        foreach (var reel in reels) reel.reel.Destroy();
        reels.Clear();
    }

    ReelInfo NewReel(int index)
    {
        var strip = Object.AddChild($"Reel {index}", SlotWindow.ReelX(index));
        var cells = new SlotInfo[iconsPerReel + index * iconsPerReelDifference];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = new SlotInfo(machine.Board.SymbolTemplate.Instantiate(strip));
            cells[i].sprite.Name = $"Slot {i}";
            cells[i].sprite.Position = new Vector2(0, -i * SlotWindow.Pitch);
        }

        return new ReelInfo(strip, cells);
    }

    /// <summary>Each strip begins with the symbols on show, so that nothing jumps when it is wound back, and ends with the new board.</summary>
    void GenerateNewReels()
    {
        var rules = machine.Rules;
        foreach (var (index, reel) in reels.Index())
        {
            var firstOfBoard = reel.slotOrder.Count - SlotWindow.Rows;
            foreach (var (i, cell) in reel.slotOrder.Index())
            {
                var id = i < SlotWindow.Rows ? reel.slotOrder[firstOfBoard + i].ID
                    : i < firstOfBoard ? rules.GenerateNewID(Game.Random)
                    : rules.faceIcons[SlotWindow.CellAt(index, reel.slotOrder.Count - 1 - i)];
                cell.Become(id, machine.iconInfo[id]);
            }
        }
    }

    void RepositionReel(ReelInfo reel, float height)
    {
        reel.reel.Position = reel.reel.Position with { Y = height };
        for (var i = 0; i < reel.slotOrder.Count; i++)
        {
            var cell = reel.slotOrder[i];
            cell.Image.MotionBlur = reel.spinning && curSpinSpeed > BlurSpeed;

            // The renderer passes over what is transparent.
            cell.sprite.Opacity = Math.Abs(height + cell.sprite.Position.Y) < (SlotWindow.Height + SlotWindow.Pitch) / 2 ? 1 : 0;
        }
    }
}
