using Mirrowan.Game.Meta;

namespace Mirrowan.Game.Tutorial;

/// <summary>A button of the main menu's side panel, and the signal that its screen has opened.</summary>
sealed record SideDoor(SideButtonsMenu Panel, Button Button, Signal Entered);
