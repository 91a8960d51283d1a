using System.Collections;

namespace Zentaroo.Engine.Tests.Core;

/// <summary>Counts named calls and runs small tasks for the scheduler tests.</summary>
public sealed class Counter : Behaviour
{
    public int Ticks;
    public int Steps;
    public bool Flag;

    public Counter? Other;

    public void Tick() => Ticks++;

    // Puts the other counter's call off by a tenth of a second.
    public void PutOffOther()
    {
        Other!.CancelInvoke(nameof(Tick));
        Other.Invoke(nameof(Tick), 0.1f);
    }

    public IEnumerator WaitThenCount(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Steps++;
        yield return null;
        Steps++;
    }

    public IEnumerator WaitRealtimeThenCount(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        Steps++;
    }

    public IEnumerator WaitForFlag()
    {
        yield return new WaitUntil(() => Flag);
        Steps++;
    }

    public IEnumerator Nested()
    {
        yield return WaitThenCount(0.1f);
        Steps += 10;
    }
}
