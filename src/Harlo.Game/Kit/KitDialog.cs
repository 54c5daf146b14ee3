using Harlo.Platform.Audio;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.Kit;

/// <summary>A modal dialog of the kit, on an object that is hidden while it is closed.</summary>
public abstract class KitDialog : Component
{
    protected const float PopSeconds = 0.1f;
    const float PopScale = 1.1f;

    /// <summary>The panel that pops.</summary>
    public required Graphic Dialog { get; init; }

    protected void Open()
    {
        Object.Show();
        Pop();
    }

    protected void Pop() => Restart(KXUtil.ImageScale(Dialog, Dialog.Color, start: 1, PopScale, end: 1, PopSeconds, delay: 0));

    protected void Click() => Game.SoundPlay(Clip.Click);

    protected sealed override void OnEnable() => Game.Kit.OpenDialogs++;

    protected sealed override void OnDisable() => Game.Kit.OpenDialogs--;
}
