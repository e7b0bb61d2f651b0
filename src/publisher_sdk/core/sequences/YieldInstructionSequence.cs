using System.Collections;

namespace Quiven;

/// <summary>Lets the engine carry out one of its waits, and looks once a frame whether it is over.</summary>
public sealed class YieldInstructionSequence(Wait wait) : Sequence
{
    bool flag;

    protected override IEnumerator Enumerator()
    {
        QuivenMain.Instance.Run(RaiseFlag());
        while (!flag) yield return null;
    }

    IEnumerable<Wait> RaiseFlag()
    {
        yield return wait;
        flag = true;
    }
}
