namespace Brimble.Desktop;

/// <summary>Deals out what the mouse, the fingers and the back key did, in order, a tick at a time.</summary>
/// <remarks>
/// A press or a release has its tick to itself, so even the briefest tap is seen held by one update, and the end of the
/// quickest drag by another. The pointer follows whichever contact went down last.
/// </remarks>
sealed class InputQueue
{
    /// <summary>The contact that the mouse button makes; every finger has a number of its own.</summary>
    public const ulong MOUSE = ulong.MaxValue;

    readonly Queue<(Kind kind, ulong contact, Vector2 position)> events = new();
    readonly OrderedDictionary<ulong, Vector2> contacts = [];
    Vector2 position;

    enum Kind
    {
        MOVE,
        PRESS,
        RELEASE,
        RELEASE_ALL,
        BACK,
    }

    public void move(ulong contact, Vector2 to) => events.Enqueue((Kind.MOVE, contact, to));

    public void press(ulong contact, Vector2 at) => events.Enqueue((Kind.PRESS, contact, at));

    public void release(ulong contact, Vector2 at)
    {
        move(contact, at);
        events.Enqueue((Kind.RELEASE, contact, at));
    }

    /// <summary>For when the releases will go to another window.</summary>
    public void releaseAll() => events.Enqueue((Kind.RELEASE_ALL, 0, default));

    public void back() => events.Enqueue((Kind.BACK, 0, default));

    public InputFrame nextFrame()
    {
        var before = position;
        follow();
        while (events.TryPeek(out var next))
        {
            if (next.kind is Kind.RELEASE or Kind.RELEASE_ALL && contacts.Count > 0 && position != before)
                break;
            if (next.kind != Kind.RELEASE_ALL || contacts.Count <= 1)
                events.Dequeue();
            if (apply(next.kind, next.contact, next.position) is { } eventful)
                return eventful;
        }
        return frame();
    }

    /// <summary>The tick that the event makes, or null when more may follow it in the same tick.</summary>
    InputFrame? apply(Kind kind, ulong contact, Vector2 at)
    {
        switch (kind)
        {
            case Kind.MOVE when contacts.ContainsKey(contact):
                contacts[contact] = at;
                follow();
                return null;
            case Kind.MOVE when contact == MOUSE && contacts.Count == 0:
                position = at;
                return null;
            case Kind.PRESS:
                contacts.Remove(contact);
                contacts[contact] = position = at;
                return frame() with { pressed = true };
            case Kind.RELEASE when contacts.Remove(contact):
            case Kind.RELEASE_ALL when contacts.Count > 0 && contacts.Remove(contacts.GetAt(0).Key):
                return frame() with { released = true };
            case Kind.BACK:
                return frame() with { back = true };
            default:
                return null;
        }
    }

    void follow()
    {
        if (contacts.Count > 0)
            position = contacts.GetAt(contacts.Count - 1).Value;
    }

    InputFrame frame() => new(position, held: contacts.Count > 0);
}
