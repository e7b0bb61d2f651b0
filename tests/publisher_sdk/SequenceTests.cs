/*
 * Checks SequenceWrap, which runs nested enumerators as one sequence: a yielded enumerator is run
 * to its end before the outer one goes on.
 */
namespace Quiven.Tests;

public sealed class SequenceTests
{
    readonly List<string> steps = [];

    [Theory]
    [InlineData(true, "inner handled outer")]
    [InlineData(false, "inner")]
    public void A_failure_ends_its_own_routine_under_a_handler_and_the_whole_sequence_without(bool handled, string expected)
    {
        // With a handler only Inner ends and Outer goes on to add its step; without one, Outer is
        // never resumed.
        var sequence = new SequenceWrap(Outer(), handled ? _ => steps.Add("handled") : null);
        while (sequence.Advance()) Assert.NotEqual("hidden", sequence.Current);
        Assert.Equal(expected, string.Join(' ', steps));
        Assert.Equal(!handled, sequence.Exception is SequenceCancelException);
    }

    [Fact]
    public void A_wait_of_the_engine_is_waited_out()
    {
        using var app = Publisher.Launch();
        var sequence = new SequenceWrap(new List<object?> { Wait.Seconds(1) }.GetEnumerator());
        QuivenMain.Instance.Run(sequence.Frames());
        // The two readings, at 0.95 and 1.2 seconds, bracket the wait of one second.
        app.Seconds(0.95f);
        Assert.False(sequence.Done);
        app.Seconds(0.25f);
        Assert.True(sequence.Done);
    }

    IEnumerator<object?> Outer()
    {
        yield return Inner();
        steps.Add("outer");
    }

    IEnumerator<object?> Inner()
    {
        // A value from a nested routine must not surface in Current.
        yield return "hidden";
        steps.Add("inner");
        throw new InvalidOperationException();
    }
}
