/*
 * Puts a typed face on Sequence: subclasses supply a typed routine, the base steps it, and callers
 * read typed values.
 */
using System.Collections;
using System.Globalization;

namespace Quiven;

/// <summary>A sequence whose outermost routine yields values of one type.</summary>
public abstract class Sequence<T> : Sequence, IDisposable
{
    /// <summary>
    /// Before the first step the base value is null, so a sequence of int reads 0.
    /// </summary>
    public new T? Current => base.Current switch
    {
        T value => value,
        null => default,
        var other => (T)Convert.ChangeType(other, typeof(T), CultureInfo.InstalledUICulture),
    };

    public void CheckException()
    {
        if (Exception is not null) throw Exception;
    }

    public void Dispose() => Reset();

    protected override IEnumerator Enumerator() => EnumeratorT();

    protected abstract IEnumerator<T> EnumeratorT();
}
