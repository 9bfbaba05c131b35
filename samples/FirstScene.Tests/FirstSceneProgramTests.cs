using Quarv.Engine;
using Quarv.Testing;
using Xunit;

// One program runs in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

public class FirstSceneProgramTests
{
    [Fact]
    public void A_name_typed_into_the_field_is_greeted()
    {
        using var app = Journey.Open(FirstSceneProgram.Create());
        app.Click("Your name");
        app.Type("Ada");
        app.Press(Key.Return);
        Assert.True(app.Shows("Hello, Ada"));
    }
}
