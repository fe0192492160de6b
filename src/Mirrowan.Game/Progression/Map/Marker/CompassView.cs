using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>The dial's middle, and on it a pin whose tip turns toward the boss while his face stays upright.</summary>
sealed class CompassView : Node
{
    const float FaceWidth = 72;

    public CompassView(Look look)
    {
        Blip = Add(new Node { Name = "compass", Active = false });
        Blip.Add(look.Image("ui/compass", 0, -22, width: 136));
        Face = Blip.Add(new Image { Size = new(FaceWidth) });
        Face.Attach(new EveryFrame(() => Face.Rotation = -Blip.Rotation));
    }

    public Node Blip { get; }
    public Image Face { get; }
}
