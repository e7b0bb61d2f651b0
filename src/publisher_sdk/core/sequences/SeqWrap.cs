namespace Quiven;

/// <summary>Runs a given routine. With a handler, a failure ends only the routine that threw, and its parent goes on.</summary>
public class SeqWrap<T>(IEnumerator<T> enumerator, Action<Exception>? ifDropOut = null) : Sequence<T>
{
    protected override IEnumerator<T> EnumeratorT() => enumerator;

    protected override void OnException(Exception exception) => (ifDropOut ?? base.OnException)(exception);
}
