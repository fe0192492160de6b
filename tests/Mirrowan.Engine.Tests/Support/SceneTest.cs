/*
 * Gives a derived test a scene that logs into a book, helpers that advance it by frames and feed
 * it input, and a story of what happened. Disposal then checks that the book is empty.
 */
namespace Mirrowan.Engine.Tests.Support;

/// <summary>A loaded, empty scene. An error that is logged and not taken fails the test.</summary>
public abstract class SceneTest : IDisposable
{
    readonly LogBook book = new();

    protected SceneTest()
    {
        Scene = new Scene(book.Log, seed: 1);
        Scene.Load();
    }

    protected Scene Scene { get; }
    protected Node Root => Scene.Root;

    /// <summary>What happened, in order.</summary>
    protected List<string> Story { get; } = [];

    /// <summary>
    /// Entries without an exception count too, since each still yields a null here; TakeErrors must
    /// clear expected ones first.
    /// </summary>
    public void Dispose() => Assert.Empty(book.Entries.Select(entry => entry.Exception));

    protected Action Note(string what) => () => Story.Add(what);

    /// <summary>
    /// Clears the story afterwards, so the next call checks only what came since.
    /// </summary>
    protected void AssertStory(params string[] expected)
    {
        Assert.Equal(expected, Story);
        Story.Clear();
    }

    protected int TakeErrors()
    {
        var count = book.Entries.Count;
        book.Entries.Clear();
        return count;
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Scene.Advance(1.0 / 60);
    }

    /// <summary>
    /// Advances one frame per event, so a tap spans two.
    /// </summary>
    protected void Feed(InputKind kind, float x = 0, float y = 0)
    {
        Scene.Input.Feed(new InputEvent(kind, new Vector2(x, y)));
        Frames();
    }

    protected void Tap(float x, float y)
    {
        Feed(InputKind.Press, x, y);
        Feed(InputKind.Release, x, y);
    }

    protected static void Throw() => throw new InvalidOperationException();
}
