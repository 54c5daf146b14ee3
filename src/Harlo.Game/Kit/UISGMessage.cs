using System.Numerics;
using Harlo.Platform.Graphics;
using Harlo.Platform.Routines;
using Harlo.Platform.Widgets;

namespace Harlo.Game.Kit;

/// <summary>Which buttons a message box has.</summary>
public enum MsgType
{
    None = -1,
    Ok,
    OkCancel,
    Max,
}

/// <summary>The message box.</summary>
public sealed class UISGMessage : KitDialog
{
    public const int Accepted = 0;
    public const int Cancelled = 1;
    public const int Closed = -1;

    const float ButtonRow = 120;
    const float ButtonSpread = 100;

    Action<int>? buttonCallback;

    public required Label Title { get; init; }
    public required Label Info { get; init; }
    public required Button buttonOk { get; init; }
    public required Button buttonCancel { get; init; }

    public void Show(string title, string info, MsgType type, Action<int>? callback = null)
    {
        Stop(HideProcess);
        Title.Text = title;
        Info.Text = info;
        buttonCallback = callback;
        if (type != MsgType.Max) LayButtons(type);
        Open();
    }

    public void AskToQuit(Action<int> callback) => Show("Quit", "Do you want to quit this program ?", MsgType.OkCancel, callback);

    /// <summary>Asks before quitting, for screens that have no answer of their own; only OK quits.</summary>
    public void AskToQuit() => AskToQuit(answer =>
    {
        if (answer == Accepted) Game.Quit();
    });

    /// <summary>Whether the box is open with a question whose answer goes to this callback.</summary>
    public bool Awaits(Action<int> callback) => Object.IsShown && buttonCallback == callback;

    public void OnButtonOk() => Callback(Accepted);

    public void OnButtonCancel() => Callback(Cancelled);

    public void OnButtonClose() => Callback(Closed);

    /// <summary>Closes the box without an answer.</summary>
    public new void Hide()
    {
        buttonCallback = null;
        Pop();
        Run(HideProcess());
    }

    void Callback(int answer)
    {
        // Hiding first lets a question be answered only once, and lets the answer open the box again.
        var callback = buttonCallback;
        Click();
        Hide();
        callback?.Invoke(answer);
    }

    void LayButtons(MsgType type)
    {
        buttonOk.Object.SetShown(type != MsgType.None);
        buttonCancel.Object.SetShown(type == MsgType.OkCancel);
        buttonOk.Object.Position = new Vector2(type == MsgType.OkCancel ? -ButtonSpread : 0, ButtonRow);
        buttonCancel.Object.Position = new Vector2(ButtonSpread, ButtonRow);
    }

    IEnumerator<Wait> HideProcess()
    {
        yield return Wait.Seconds(PopSeconds);
        Object.Hide();
    }
}
