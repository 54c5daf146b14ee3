using Harlo.Platform.Graphics;

namespace Harlo.Platform.Gui;

/// <summary>How the immediate-mode interface looks.</summary>
public sealed record GuiSkin(PlateStyle Box, PlateStyle Button, TextStyle Text);
