using System.Numerics;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;
using Harlo.Platform.Outside;

namespace Harlo.Game.Kit;

/// <summary>
/// One reel. Its object slides down by up to one cell; each time it passes a whole one it jumps back
/// and hands every symbol one slot down, which reads as an endless strip.
/// </summary>
public sealed class UISGReel(MachineTable table, ReelSettings settings) : Component
{
    const float LongestFrame = 0.1f;
    const float BlurSpeed = 1200;

    /// <summary>One filler symbol enters ahead of the result.</summary>
    const int FirstStopOffset = -2;

    readonly SceneObject[] slots = new SceneObject[table.RowCount + 1];
    readonly string[] slotNames = [.. Enumerable.Range(0, table.RowCount + 1).Select(slot => $"Symbol{slot}")];
    readonly int[] finalValues = new int[table.RowCount];
    bool hasColumnWild;
    bool inDamping;
    float speed;
    float distanceLeft;
    int stopOffset;
    int spinCount;

    public required KXObjectPool Pool { get; init; }

    /// <summary>The object in each slot from the bottom row up; the last waits above the window.</summary>
    public IReadOnlyList<SceneObject> Symbols => slots;

    /// <summary>The full-column wild, while one covers the reel.</summary>
    public SceneObject? SymbolFC { get; private set; }

    public bool InSpin { get; private set; }
    public bool InStop { get; private set; }

    int RowCount => table.RowCount;
    float Pitch => settings.SymbolSizePlusMargin;

    /// <summary>How far the reel lies below its place of rest.</summary>
    float Drop
    {
        get => Object.Position.Y;
        set => Object.Position = Object.Position with { Y = value };
    }

    public void Spin()
    {
        speed = Drop = 0;
        distanceLeft = settings.MinimumRotateDistance;
        stopOffset = FirstStopOffset;
        spinCount = 0;
        hasColumnWild = inDamping = InStop = false;
        InSpin = true;
        SetSymbol(RowCount, GetRandom());
    }

    /// <summary>Takes the symbols on which the reel is to stop, bottom row first.</summary>
    public void ApplyResult(ReadOnlySpan<int> values)
    {
        values.CopyTo(finalValues);
        hasColumnWild = values.Contains(table.GetSymbolIdxByType(SymbolType.WildFC));
    }

    /// <summary>Makes the reel turn on for longer once it is told to stop.</summary>
    public void Anticipate() => distanceLeft = settings.MinimumRotateDistancePredict;

    public void Stop() => InStop = true;

    public bool Completed() => !InStop && !InSpin;

    public void SetSymbolRandom()
    {
        for (var slot = 0; slot <= RowCount; slot++) SetSymbol(slot, GetRandom());
    }

    public void SetSymbol(int slot, int value)
    {
        if (slots[slot] is { } old) Pool.Unspawn(old);
        Fill(slot, value);
    }

    public void SymbolScaleReset()
    {
        foreach (var symbol in slots) symbol.Scale = Vector2.One;
        SymbolFC?.Scale = Vector2.One;
    }

    protected override void Update()
    {
        if (!InSpin) return;
        var seconds = Math.Min(Game.DeltaTime, LongestFrame);
        var turning = !InStop || distanceLeft > 0;
        if (turning) speed = Math.Min(speed + seconds * settings.Acceleration, settings.SpeedMax);

        // A frame shifts once at most, so a longer move would slide the strip out of the window.
        var move = Math.Min(seconds * speed, Pitch);
        if (turning) Turn(move);
        else if (stopOffset < RowCount) FeedResult(move);
        else Land(move);

        var blurred = speed > BlurSpeed && stopOffset < RowCount;
        foreach (var symbol in slots) (symbol.Graphic as Image)?.MotionBlur = blurred;
    }

    void Turn(float move)
    {
        if (InStop) distanceLeft -= move;
        if (Slide(move)) SymbolShiftDown(GetRandom());
    }

    void FeedResult(float move)
    {
        if (!Slide(move)) return;
        var row = ++stopOffset;
        SymbolShiftDown(row >= 0 && row < RowCount ? finalValues[row] : GetRandom());
        if (row == 0 && hasColumnWild) ShowColumnWild();
    }

    void Land(float move)
    {
        if (!inDamping)
        {
            Drop = Math.Min(Drop + move, Pitch);
            inDamping = Drop > settings.DampingHeight;
        }
        else if (Drop >= 1)
        {
            Drop = float.Lerp(Drop, 0, Math.Min(1, settings.BoundSpeed * Game.DeltaTime));
        }
        else
        {
            Drop = 0;
            InSpin = InStop = false;
        }
    }

    /// <summary>Moves the reel down, and tells whether it passed a whole cell.</summary>
    bool Slide(float move)
    {
        Drop += move;
        if (Drop <= Pitch) return false;
        Drop -= Pitch;
        return true;
    }

    void SymbolShiftDown(int value)
    {
        SymbolFC?.Position += new Vector2(0, Pitch);
        if (++spinCount == RowCount && stopOffset <= 0) RemoveColumnWild();

        Pool.Unspawn(slots[0]);
        for (var slot = 0; slot < RowCount; slot++) Place(slots[slot + 1], slot);
        Fill(RowCount, value);
    }

    void Fill(int slot, int value)
    {
        var symbol = table.Symbols[value];
        if (symbol.type == SymbolType.WildFC) symbol = table.GetSymbolByType(SymbolType.Wild)!;
        Place(Pool.Spawn(symbol.prfab!, Object), slot);
        SymbolFC?.BringToFront();
    }

    void Place(SceneObject symbol, int slot)
    {
        slots[slot] = symbol;
        symbol.Name = slotNames[slot];
        symbol.Position = SymbolPos(slot);
        symbol.Scale = Vector2.One;
    }

    /// <summary>Lays the column over the result, whose bottom row has just entered above the window.</summary>
    void ShowColumnWild()
    {
        RemoveColumnWild();
        if (table.GetSymbolByType(SymbolType.WildFC)?.prfab is { } template) SymbolFC = Pool.Spawn(template, Object, new Vector2(0, -RowCount * Pitch));
        else Log.Warning("No Wild-FullColumn found!!!");
    }

    void RemoveColumnWild()
    {
        if (SymbolFC is not null) Pool.Unspawn(SymbolFC);
        SymbolFC = null;
    }

    Vector2 SymbolPos(int slot) => new(0, ((RowCount - 1) / 2f - slot) * Pitch);

    int GetRandom() => Game.Random.Range(0, table.Symbols.Count);
}
