namespace Quarv.Engine.Tests;

public class ProcessStateTests
{
    [Fact]
    public void A_reset_restores_fields_collections_and_the_statics_of_generic_bases()
    {
        Sample.Number = 9;
        Sample.Items.Add("left over");
        Sample.Instance = new Sample();
        Layers.Define("Extra");

        ProcessState.Reset();

        Assert.Equal((5, 0, null, -1), (Sample.Number, Sample.Items.Count, Sample.Instance, Layers.Find("Extra")));
    }

    private class Single<T>
    {
        public static T? Instance { get; set; }
    }

    private sealed class Sample : Single<Sample>
    {
        public static int Number { get; set; } = 5;

        public static List<string> Items { get; } = [];
    }
}
