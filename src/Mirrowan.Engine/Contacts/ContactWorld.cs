/*
 * Tells trigger boxes which others they began or ceased to overlap, by comparing pairs and
 * remembering in each box's Touching what it met before. Boxes join and leave as they are enabled
 * and disabled.
 */
namespace Mirrowan.Engine;

sealed class ContactWorld
{
    readonly List<TriggerBox> boxes = [];
    readonly List<TriggerBox> thisStep = [];

    public void Add(TriggerBox box) => boxes.Add(box);

    public void Remove(TriggerBox box)
    {
        boxes.Remove(box);
        box.Touching.Clear();
        foreach (var other in boxes)
            other.Touching.Remove(box);
    }

    public void Resolve()
    {
        // A copy, since a listener may enable or disable boxes and so change the list during the
        // loop.
        thisStep.Clear();
        thisStep.AddRange(boxes);
        // All are measured before anyone is told, so a listener that moves a node can't alter this
        // step's results.
        foreach (var box in thisStep)
            box.BoxThisStep = box.CanvasBox;

        foreach (var box in thisStep)
        {
            if (!box.Entered.HasListeners && !box.Exited.HasListeners)
                continue;
            foreach (var other in thisStep)
            {
                if (other != box && box.IsRunning && other.IsRunning)
                    Compare(box, other);
            }
        }
    }

    static void Compare(TriggerBox box, TriggerBox other)
    {
        if (!box.BoxThisStep.Overlaps(other.BoxThisStep))
        {
            if (box.Touching.Remove(other))
                Tell(box, box.Exited, other);
        }
        else if (!box.Touching.Contains(other))
        {
            // Noted before telling: if the listener disables the other box, Remove can still erase
            // it here.
            box.Touching.Add(other);
            Tell(box, box.Entered, other);
        }
    }

    static void Tell(TriggerBox box, Signal<TriggerBox> signal, TriggerBox other)
    {
        try
        {
            signal.Raise(other);
        }
        catch (Exception error)
        {
            box.Node.Scene.Report(error);
        }
    }
}
