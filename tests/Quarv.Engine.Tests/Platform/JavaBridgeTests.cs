/*
 * Checks that calls by name on `JavaClass` and `JavaObject` reach ordinary C# classes when a host
 * supplies them. The constructor installs a `Host` in the static `JavaRuntime.Host`, and that host
 * maps one Java class name to `Counter`, whose members the tests then use. `FailingListener` goes
 * the other way, as a callback that is called from the host's side. xUnit builds a new instance
 * for each test, so a test that removes the host does not leave the next one without it.
 */
namespace Quarv.Engine.Tests;

public sealed class JavaBridgeTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly JavaClass counterClass = new("demo.Outer$Counter");

    public JavaBridgeTests() => JavaRuntime.Host = new Host();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_overload_is_chosen_by_the_exact_types_of_the_arguments()
    {
        var counter = counterClass.New(5)!;

        Assert.Equal("int", counter.Call<string>("kind", 1));
        Assert.Equal("long", counter.Call<string>("kind", 1L));
        // The brackets make a one-element argument array, where a bare null could be taken for the
        // array itself. Of the three overloads only the `string?` one can hold null.
        Assert.Equal("text", counter.Call<string>("kind", [null]));
        Assert.Throws<MissingMethodException>(() => counter.Call("kind", 1f));
    }

    [Fact]
    public void Statics_are_read_through_the_class_or_an_object_but_an_objects_members_need_the_object()
    {
        var counter = counterClass.New(5)!;

        Assert.Equal((9, 9, 5), (counterClass.Field<int>("LIMIT"), counter.Field<int>("LIMIT"), counter.Field<int>("count")));
        Assert.Equal(0, counter.Class.Call<JavaObject>("zero")!.Field<int>("count"));
        Assert.Throws<MissingFieldException>(() => counterClass.Field<int>("count"));
        Assert.Throws<MissingMethodException>(() => counterClass.Call("kind", 1));
    }

    [Fact]
    public void What_the_host_lacks_or_throws_reaches_the_caller()
    {
        Assert.Throws<TypeLoadException>(() => new JavaClass("demo.Other").Call("zero"));
        Assert.Throws<MissingFieldException>(() => counterClass.Field<int>("OTHER"));
        Assert.Throws<InvalidCastException>(() => counterClass.Field<float>("LIMIT"));
        // The initializer of `count` throws this while the object is being built. `Assert.Throws`
        // accepts only the exact type, so a reflection wrapper around it would fail the test.
        Assert.Throws<ArgumentOutOfRangeException>(() => counterClass.New(-1));
        Assert.Throws<NotSupportedException>(() => counterClass.New(1)!.Call("fail"));
    }

    [Fact]
    public void A_listeners_exception_is_logged_and_spares_the_host()
    {
        new FailingListener().Call("onEvent");

        Assert.IsType<NotSupportedException>(Assert.Single(engine.TakeExceptions()));
    }

    [Fact]
    public void Without_a_host_a_class_answers_defaults()
    {
        // `counterClass` was built before the host goes, so the defaults show that the host is
        // consulted when a member is used.
        JavaRuntime.Host = null;

        Assert.Null(counterClass.New(1));
        Assert.Null(counterClass.Call<JavaObject>("zero"));
        Assert.Equal(0, counterClass.Field<int>("LIMIT"));
    }

    private sealed class Host : IJavaHost
    {
        public Type? FindClass(string name) => name == "demo.Outer$Counter" ? typeof(Counter) : null;
    }

    private sealed class Counter(int start) : JavaObject
    {
        public const int LIMIT = 9;

        public int count { get; } = start >= 0 ? start : throw new ArgumentOutOfRangeException(nameof(start));

        public static Counter zero() => new(0);
        public string kind(int value) => "int";
        public string kind(long value) => "long";
        public string kind(string? value) => "text";
        public void fail() => throw new NotSupportedException();
    }

    private sealed class FailingListener() : JavaListener("demo.Callback")
    {
        public void onEvent() => throw new NotSupportedException();
    }
}
