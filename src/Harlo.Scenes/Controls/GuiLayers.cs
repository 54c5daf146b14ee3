using Harlo.Platform.Core;
using Harlo.Platform.Gui;

namespace Harlo.Scenes.Controls;

/// <summary>The immediate-mode interface in the house look.</summary>
public static class GuiLayers
{
    public static readonly GuiSkin Skin =
        new(Plates.Card(Palette.Royal), Plates.Glossy(Palette.Purple), Lettering.White(26));

    /// <summary>A layer for components to draw on, for a parent on the canvas's corner. What is built later covers it.</summary>
    public static ImmediateGui GuiLayer(this SceneObject parent) => parent.Group("Interface").Add(new ImmediateGui { Skin = Skin });
}
