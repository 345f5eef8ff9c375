/*
 * Pins down the rules of a store that keeps one record per type and of an event channel per type,
 * with a private record struct as payload for both. The store and the channels are reached through
 * static calls, so the constructor renews the process state before each test. Handlers write words
 * into _heard, and Publish clears that list, notifies once and joins the words, so a string shows
 * who ran and in what order.
 */
using Brimvault.Framework.Data;
using Brimvault.Harness;

namespace Brimvault.Game.Tests.Framework;

public sealed class StoreAndBusTests
{
    private readonly List<string> _heard = [];

    public StoreAndBusTests() => ProcessState.Renew();

    [Fact]
    public void A_slot_keeps_the_last_record_and_hands_out_shallow_copies()
    {
        Assert.Equal(default, DataController.Get<Note>());
        DataController.Add(new Note(1));
        DataController.Add(new Note(2, [10]));

        var copy = DataController.Get<Note>();
        (copy.Number, copy.Shared![0]) = (3, 11);
        // Note is a struct, so the 3 stays in the copy, but the array inside is shared by
        // reference and the 11 shows up in the stored record.
        Assert.Equal((2, 11), (DataController.Get<Note>().Number, DataController.Get<Note>().Shared![0]));

        DataController.Remove<Note>();
        Assert.Equal(default, DataController.Get<Note>());
    }

    [Fact]
    public void A_handler_is_heard_as_often_as_it_is_registered()
    {
        DataEvent.Register<Note>(null);
        DataEvent.Register<Note>(Hear);
        DataEvent.Register<Note>(Hear);
        Assert.Equal("plain plain", Publish());

        DataEvent.Unregister<Note>(Hear);
        Assert.Equal("plain", Publish());
    }

    [Fact]
    public void A_handler_that_leaves_makes_the_walk_pass_over_the_next_one_once()
    {
        DataEvent.Register<Note>(Leave);
        DataEvent.Register<Note>(_ => _heard.Add("second"));
        DataEvent.Register<Note>(_ => _heard.Add("third"));

        // Leave removes itself while the walk stands on it, so "second" slides into its place and
        // the walk goes on with "third". The next walk hears both.
        Assert.Equal("leaving third", Publish());
        Assert.Equal("second third", Publish());
    }

    [Theory]
    [InlineData(false, "plain")]
    [InlineData(true, "")]
    public void A_handler_added_during_a_walk_joins_it_unless_the_channel_had_emptied(bool emptiesChannel, string heard)
    {
        // When Recruit stays, Hear joins behind it and the same walk reaches it. When Recruit
        // leaves first, the channel is empty for a moment and Hear has to wait for the next
        // notification.
        DataEvent.Register<Note>(Recruit);
        Assert.Equal(heard, Publish());

        void Recruit(Note note)
        {
            if (emptiesChannel)
                DataEvent.Unregister<Note>(Recruit);

            DataEvent.Register<Note>(Hear);
        }
    }

    [Fact]
    public void A_failing_handler_ends_the_walk_and_reaches_the_publisher()
    {
        DataEvent.Register<Note>(_ => throw new TimeoutException());
        DataEvent.Register<Note>(Hear);

        Assert.Throws<TimeoutException>(Publish);
        Assert.Empty(_heard);
    }

    private void Hear(Note note) => _heard.Add("plain");

    private void Leave(Note note)
    {
        _heard.Add("leaving");
        DataEvent.Unregister<Note>(Leave);
    }

    private string Publish()
    {
        _heard.Clear();
        DataEvent.Notify(new Note(0));
        return string.Join(' ', _heard);
    }

    private record struct Note(int Number, int[]? Shared = null);
}
