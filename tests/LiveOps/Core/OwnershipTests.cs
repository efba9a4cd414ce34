/*
 * Pins down who disposes what, and when, across ExecuteContext, the composite, multiple and serial
 * disposables, and ValueCache. Item makes a disposable that writes its name to _disposed, so that
 * list shows both which objects were disposed and in which order. Lookup rules of the context are
 * tested here too, since registration decides ownership.
 */
namespace Smudge.Tests;

public sealed class OwnershipTests
{
    private readonly List<string> _disposed = [];

    [Fact]
    public void TheLatestRegistrationOfATypeOrASubtypeAnswers()
    {
        using var context = new ExecuteContext();
        // Registered as IComparable, the 1 cannot answer for string, and the exception names the
        // type that was asked for.
        context.RegisterService<IComparable>(1);
        Assert.Contains("System.String", Assert.Throws<ServiceNotFoundException>(context.GetRequiredService<string>).Message);

        context.RegisterService("text");
        Assert.Equal("text", context.GetService<IComparable>());

        // The latest registration counts even when its factory returns null; the lookup does not
        // fall back to "text".
        context.RegisterService<string>(_ => null, context);
        Assert.Null(context.GetService<string>());
    }

    [Fact]
    public void ALazyServiceIsRetriedAfterAFailureAndThenKept()
    {
        using var context = new ExecuteContext();
        var attempts = 0;
        context.RegisterService(new Version(1, 2));
        context.RegisterService(inner => ++attempts == 1 ? throw new IOException() : $"v{inner.GetService<Version>()}", context);

        Assert.Throws<IOException>(context.GetService<string>);
        // The first call threw with attempts at 1, the second creates the value, and the third
        // returns the kept one, so attempts stops at 2.
        Assert.Equal(("v1.2", "v1.2", 2), (context.GetService<string>(), context.GetService<string>(), attempts));
    }

    [Fact]
    public void AContextDisposesWhatWasRegisteredAsDisposableDespiteFailures()
    {
        var context = new ExecuteContext();
        context.RegisterService(Item("first"));
        context.RegisterService(Disposable.Create(_ => throw new IOException(), 0));
        // Registered as plain object, this item is not owned by the context and stays undisposed.
        // The lazy one below is never asked for, so it is never made.
        context.RegisterService<object>(Item("only lent"));
        context.RegisterService(_ => Item("never made"), context);
        context.RegisterService(Item("last"));

        // The failing service does not stop the others: "last" is still disposed, and the
        // exception comes out wrapped at the end.
        Assert.IsType<IOException>(Assert.Single(Assert.Throws<AggregateException>(context.Dispose).InnerExceptions));
        Assert.Equal(["first", "last"], _disposed);
        Assert.Throws<ObjectDisposedException>(context.GetService<object>);
    }

    [Fact]
    public void ACompositeDisposesWhatLeavesItOrComesTooLate()
    {
        var composite = new CompositeDisposable { null, Item("cleared") };
        // Remove disposes the item as well as taking it out, and the null entry above is
        // tolerated.
        Assert.True(composite.Remove(Item("removed").AddTo(composite)));
        composite.Clear();
        composite.Add(Item("held"));
        Assert.Single(composite);

        composite.Dispose();
        // Adding to a disposed composite disposes the item at once instead of keeping it.
        composite.Add(Item("late"));

        Assert.Equal(["removed", "cleared", "held", "late"], _disposed);
        Assert.Empty(composite);
        Assert.StartsWith(
            "Value cannot be less than 0.", Assert.Throws<ArgumentOutOfRangeException>(() => composite.CopyTo([], -1)).Message);
    }

    [Fact]
    public void OnlyTheSerialSlotDisposesWhatItReplaces()
    {
        var multiple = new MultipleAssignmentDisposable { Disposable = Item("let go") };
        multiple.Disposable = Item("kept");
        var serial = new SerialDisposable { Disposable = Item("replaced") };
        var same = Item("set twice");
        serial.Disposable = same;
        // Assigning the object already held must not dispose it, or the slot would hold a dead
        // object.
        serial.Disposable = same;
        Assert.Equal(["replaced"], _disposed);

        // The null is skipped and the slots are disposed in the order given; a later assignment to
        // the disposed serial slot is disposed straight away.
        StableCompositeDisposable.Create(multiple, null, serial).Dispose();
        serial.Disposable = Item("late");
        Assert.Equal(["replaced", "kept", "set twice", "late"], _disposed);
    }

    [Fact]
    public void ACachedValueLastsForItsRevisionAndLifetime()
    {
        using var stage = new TestStage();
        var first = Item("expired");
        var cache = new ValueCache<IDisposable>(1, first, TimeSpan.FromMinutes(1));
        Assert.Same(first, cache.GetOrUpdate(1, () => Item("unused")));
        // The factory fails before the old value is released, so the cache still holds it and
        // nothing is disposed.
        Assert.Throws<IOException>(() => cache.GetOrUpdate(2, () => throw new IOException()));
        Assert.Empty(_disposed);

        // Reaching the lifetime exactly already counts as expired, so even the same revision is
        // made anew; after that the higher revision replaces "outdated".
        stage.Clock.Advance(TimeSpan.FromMinutes(1));
        cache.GetOrUpdate(1, () => Item("outdated"));
        cache.GetOrUpdate(2, () => Item("held"));
        cache.Dispose();
        Assert.Equal(["expired", "outdated", "held"], _disposed);
    }

    private IDisposable Item(string name) => Disposable.Create(_disposed.Add, name);
}
