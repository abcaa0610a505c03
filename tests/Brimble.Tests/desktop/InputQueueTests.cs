using Brimble.Desktop;

namespace Brimble.Tests;

/// <summary>Mouse and touch events that come in one instant reach the game frame by frame, none lost.</summary>
public sealed class InputQueueTests
{
    /// <summary>
    /// An event is a contact (m for the mouse, or a finger's digit), then v for down, ^ for up or > for a move, then x.
    /// A tick is the pointer's x, then what happened, and * while something is held.
    /// </summary>
    [Theory]
    [InlineData("m>1 m>2 mv3 m^3 mv7 m^7", "3v* 3^ 7v* 7^ 7")]
    [InlineData("mv1 m>5 m>8 m^9", "1v* 9* 9^")]
    [InlineData("mv1 m^1 back back", "1v* 1^ 1back 1back 1")]
    [InlineData("1v1 2v5 1>2 1^2 2>6 2^6", "1v* 5v* 5^* 6* 6^")]
    [InlineData("1v1 2v5 2^5", "1v* 5v* 5^* 1*")]
    [InlineData("1v4 m>9 1^4", "4v* 4^ 4")]
    [InlineData("1v1 2v5 away 2>6 1^1", "1v* 5v* 5^* 5^ 5")]
    [InlineData("m^3 away mv4", "4v* 4*")]
    public void eventsOfOneInstantAreDealtOutInOrder(string events, string expectedTicks)
    {
        InputQueue queue = new();
        foreach (string word in events.Split())
            enqueue(queue, word);

        var ticks = expectedTicks.Split().Select(_ => describe(queue.nextFrame()));

        Assert.Equal(expectedTicks, string.Join(' ', ticks));
    }

    static void enqueue(InputQueue queue, string word)
    {
        ulong contact = word[0] == 'm' ? InputQueue.MOUSE : word[0];
        Vector2 at = new(word[2] - '0', 0);
        Action happen = word switch
        {
            "back" => queue.back,
            "away" => queue.releaseAll,
            [_, 'v', _] => () => queue.press(contact, at),
            [_, '^', _] => () => queue.release(contact, at),
            _ => () => queue.move(contact, at),
        };
        happen();
    }

    static string describe(InputFrame tick) => $"{tick.position.X}{(tick.pressed ? "v" : "")}"
        + $"{(tick.released ? "^" : "")}{(tick.back ? "back" : "")}{(tick.held ? "*" : "")}";
}
