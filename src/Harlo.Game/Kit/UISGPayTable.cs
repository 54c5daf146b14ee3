/*
 * Lays out a machine's payouts and line shapes as two scrolling lists, once, and afterwards only
 * reopens them. Show calls Build while isBuilt is false; Build makes the symbol rows, then the
 * line rows, and raises Built last, when both lists are complete. AddRow uses the content's own
 * height as the place for the next row, so the order of calls is the order on screen.
 */
using System.Numerics;
using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Kit;

/// <summary>What the symbols of a machine pay, and where its lines run.</summary>
public sealed class UISGPayTable : KitDialog
{
    public const float SymbolRowHeight = 125;
    public const float LineRowHeight = 80;
    public const int ShortestRun = 2;

    const float RowWidth = 450;

    bool isBuilt;

    /// <summary>Raised once, when the rows have been made.</summary>
    public event Action<MachineTable>? Built;

    /// <summary>A row with the picture "Symbol" and the texts "Text2" to "Text5".</summary>
    public required ObjectTemplate prefabSymbolItem { get; init; }

    /// <summary>A row with "Left" and "Right", each holding "ID" and a grid of "Row0"... with "Image0"... in them.</summary>
    public required ObjectTemplate prefabLineItem { get; init; }

    public required SceneObject rtSymbolScrollContent { get; init; }
    public required SceneObject rtLineScrollContent { get; init; }

    public void Show(SlotGame game)
    {
        // The rows come from the first game passed in; later calls reopen them whatever game they
        // bring.
        if (!isBuilt) Build(game.Table);
        Open();
    }

    public void OnButtonPrev() => Click();

    public void OnButtonNext() => Click();

    public void OnButtonBackToGame()
    {
        Click();
        Hide();
    }

    void Build(MachineTable table)
    {
        isBuilt = true;
        // Indexes are taken before the filter, so a row's name keeps the symbol's place in the
        // table, with gaps where other types are left out.
        foreach (var (index, symbol) in table.Symbols.Index().Where(entry => entry.Item.type == SymbolType.Normal))
            ShowSymbol(AddRow(prefabSymbolItem, rtSymbolScrollContent, SymbolRowHeight, index), symbol);

        // Each row holds two lines: five lines give rows at index 0, 2 and 4.
        for (var index = 0; index < table.Lines.Count; index += 2)
        {
            var row = AddRow(prefabLineItem, rtLineScrollContent, LineRowHeight, index);
            ShowLine(row.Child("Left"), table, index);
            ShowLine(row.Child("Right"), table, index + 1);
        }

        Built?.Invoke(table);
    }

    static SceneObject AddRow(ObjectTemplate template, SceneObject content, float height, int index)
    {
        var row = template.Instantiate(content);
        row.Name = $"Symbol{index}";
        // The row is centred half its height past the current end. From a height of 0, symbol rows
        // stand at 62.5 and 187.5 while the content grows to 125 and 250.
        row.Position = new Vector2(0, content.Size.Y + height / 2);
        content.Size = new Vector2(RowWidth, content.Size.Y + height);
        return row;
    }

    static void ShowSymbol(SceneObject row, Symbol symbol)
    {
        row.Child("Symbol").Get<Image>()!.Sprite = new Sprite(symbol.picture);
        for (var run = ShortestRun; run <= MachineTable.ReelCount; run++)
        {
            var reward = symbol.RewardFor(run);
            row.Child($"Text{run}").Get<Label>()!.Text = reward == 0 ? "" : $"{run} = {Numbers.Grouped(reward)}";
        }
    }

    static void ShowLine(SceneObject half, MachineTable table, int index)
    {
        // With an odd number of lines the last right half has none, so it is hidden and left
        // before Lines is read out of range.
        half.SetShown(index < table.Lines.Count);
        if (!half.IsShown) return;
        var line = table.Lines[index];
        var id = half.Child("ID").Get<Label>()!;
        id.Text = Numbers.Plain(index + 1);
        id.Color = line.color;
        for (var reel = 0; reel < MachineTable.ReelCount; reel++) half.Child($"Row{line.Slots[reel]}").Child($"Image{reel}").Graphic!.Color = line.color;
    }
}
