using Harlo.Game.Common;
using Harlo.Platform.Core;
using Harlo.Platform.Graphics;

namespace Harlo.Game.SlotScene;

/// <summary>A panel that shows what a bonus has paid.</summary>
public sealed record TotalPanel(SceneObject Root, Label Total)
{
    public void Show(double total)
    {
        Total.Text = Numbers.Grouped(total);
        Root.Show();
    }
}
