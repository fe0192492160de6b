/*
 * Tests when trigger boxes report entering and leaving one another. Box places a box 10 units wide
 * under Root, subscribers note what they hear in Story, and Frames runs the scene so that contacts
 * are found.
 */
namespace Mirrowan.Engine.Tests;

public class ContactTests : SceneTest
{
    [Fact]
    public void Passing_through_a_scaled_box_enters_once_and_exits_once()
    {
        var (zone, mover) = (Box("zone", 0), Box("mover", -40));
        zone.Node.Scale = new(3);
        zone.Entered.Subscribe(other => Story.Add($"in at {other.Node.X}"));
        zone.Exited.Subscribe(other => Story.Add($"out at {other.Node.X}"));
        // Half widths of 15 (10 * 3 / 2) and 5 overlap while the centers are less than 20 apart.
        // Moving by 5 a step, the mover only touches at -20, is in at -15 and is out at 20.
        mover.Node.Attach(new Probe(what => mover.Node.X += what == "step" ? 5 : 0));

        Frames(30);

        AssertStory("in at -15", "out at 20");
    }

    [Fact]
    public void A_box_destroyed_by_a_contact_touches_nothing_else_in_that_step()
    {
        // The item overlaps both paws, and the paws overlap each other, which is why the handler
        // below ignores everything but the item. Once left destroys it, neither right nor the item
        // itself may hear of the contact.
        var (left, right, item) = (Box("left", 0), Box("right", 2), Box("item", 1));
        foreach (var paw in new[] { left, right })
        {
            paw.Exited.Subscribe(_ => Story.Add("exit"));
            paw.Entered.Subscribe(other =>
            {
                if (other != item)
                    return;
                Story.Add(paw.Node.Name);
                item.Node.Destroy();
            });
        }

        item.Entered.Subscribe(_ => Story.Add("item"));
        Frames(2);

        AssertStory("left");
    }

    [Fact]
    public void A_box_shown_again_enters_anew()
    {
        var (zone, item) = (Box("zone", 0), Box("item", 0));
        zone.Entered.Subscribe(_ => Story.Add("enter"));
        Frames(2);
        // Hidden and shown with no frame between, yet the old contact is forgotten and a new one
        // reported.
        item.Node.Active = false;
        item.Node.Active = true;
        Frames(2);

        AssertStory("enter", "enter");
    }

    TriggerBox Box(string name, float x) => Root.Add(new Node { Name = name, X = x }).Attach(new TriggerBox(new(10)));
}
