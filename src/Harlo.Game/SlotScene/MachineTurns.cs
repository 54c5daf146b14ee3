using Harlo.Platform.Core;

namespace Harlo.Game.SlotScene;

/// <summary>
/// Decides whose turn it is. Features that come due wait for the spin, its banner and any free spins to end, and are then
/// played one after another. Pop-ups that nobody asked for wait until no feature does.
/// </summary>
public sealed class MachineTurns : MachinePart
{
    readonly Queue<(MachineFeature Feature, Action Begin)> waiting = [];
    readonly Queue<(SceneObject Panel, Action Open)> popUps = [];
    SceneObject? openPopUp;
    MachineFeature? holder;

    /// <summary>Raised as a feature gets the machine: from the queue, at once, or handed over, though it hands it on within the frame.</summary>
    public event Action<MachineFeature>? Taken;

    /// <summary>The feature that has the machine.</summary>
    public MachineFeature? Holder
    {
        get => holder;
        private set
        {
            if (value == holder) return;
            holder = value;
            if (value is not null) Taken?.Invoke(value);
        }
    }

    /// <summary>How many turns have begun, for a tool that holds what a feature pays against its turns.</summary>
    public int TurnsBegun { get; private set; }

    /// <summary>A feature has the machine or waits for it, so the bet stays as it is.</summary>
    public bool IsTaken => Holder is not null || waiting.Count > 0;

    /// <summary>Free spins go on while a feature waits, since it waits for their end.</summary>
    public bool AllowsSpin => !PopUpShows && (Holder?.AllowsSpin ?? (waiting.Count == 0 || Slot.gameResult.InFreeSpin()));

    bool PopUpShows => openPopUp is { IsShown: true };

    bool IsStageClear => Machine.IsAtRest && !Slot.gameResult.InFreeSpin() && !Machine.Banner.IsUp && !PopUpShows && !Game.Input.IsDialogOpen;

    /// <summary>Joins the queue. When its turn comes the feature is begun, and has the machine until it calls <see cref="Release"/>.</summary>
    public void Request(MachineFeature feature, Action begin) => waiting.Enqueue((feature, begin));

    /// <summary>Takes the turn at once, even in mid-spin, unless another feature or free spins come first.</summary>
    public bool TryTake(MachineFeature feature)
    {
        if (IsTaken || Slot.gameResult.InFreeSpin()) return Holder == feature;
        (Holder, TurnsBegun) = (feature, TurnsBegun + 1);
        return true;
    }

    /// <summary>Passes the turn straight on, as from a bonus menu to the game that was chosen in it.</summary>
    public void HandOver(MachineFeature from, MachineFeature to)
    {
        if (Holder == from) Holder = to;
    }

    public void Release(MachineFeature feature)
    {
        if (Holder == feature) Holder = null;
    }

    /// <summary>Whether a feature has the machine or waits for it.</summary>
    public bool IsDue(MachineFeature feature)
    {
        foreach (var request in waiting)
            if (request.Feature == feature) return true;
        return Holder == feature;
    }

    /// <summary>Whether a pop-up has been asked for and waits for its quiet moment.</summary>
    public bool Awaits(SceneObject panel)
    {
        foreach (var popUp in popUps)
            if (popUp.Panel == panel) return true;
        return false;
    }

    /// <summary>Opens a pop-up at the next quiet moment, once however often it is asked for. No spin starts while it shows.</summary>
    /// <param name="open">What opens it, if showing the panel is not enough. It may decide against it.</param>
    public void WhenQuiet(SceneObject panel, Action? open = null)
    {
        if (!Awaits(panel) && !panel.IsShown) popUps.Enqueue((panel, open ?? panel.Show));
    }

    protected override void Update()
    {
        if (!PopUpShows) openPopUp = null;
        if (Holder is not null || waiting.Count + popUps.Count == 0 || !IsStageClear) return;

        Action begin;
        if (waiting.Count > 0)
        {
            (Holder, begin) = waiting.Dequeue();
            TurnsBegun++;
        }
        else
        {
            (openPopUp, begin) = popUps.Dequeue();
        }

        begin();
    }
}
