namespace AnatomyViewer;

/// <summary>Types its strings into a label one after another, letter by letter. The last one stays.</summary>
public class TextAnim(Label label, float timeBtwnChars, float timeBtwnWords) : Component
{
    public List<string> stringArray = [];

    private int i;

    public void EndCheck()
    {
        if (i >= stringArray.Count)
            return;

        label.Text = stringArray[i];
        StartRoutine(TextVisible());
    }

    protected override void OnStarted()
    {
        // Room for the longest line at once, so that typing any of them out grows no mesh on the way.
        label.MakeRoomFor(stringArray.Count == 0 ? 0 : stringArray.Max(line => line.Length));
        EndCheck();
    }

    private IEnumerable<Wait> TextVisible()
    {
        label.ForceLayout();
        var count = label.Layout.Characters.Length;
        for (label.VisibleLimit = 0; label.VisibleLimit < count; label.VisibleLimit++)
            yield return Wait.Seconds(timeBtwnChars);

        i++;
        CallAfter(timeBtwnWords, EndCheck);
    }
}
