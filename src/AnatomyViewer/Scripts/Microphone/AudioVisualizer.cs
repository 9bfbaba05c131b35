namespace AnatomyViewer;

/// <summary>Scales a row of bars by the spectrum of its object's sound.</summary>
public class AudioVisualizer : Component
{
    public SceneObject[] audioSpectrumObjects = [];
    public float heightMultiplier = 10f;
    public int numberOfSamples = 1024;
    public SpectrumWindow fftWindow;
    public float lerpTime = 1f;

    private float[] spectrum = [];

    /// <summary>Sets the highest sensitivity, wherever the slider stands.</summary>
    public void SensitivityValueChangedHandler(Slider? sensitivitySlider) => heightMultiplier = 100f;

    protected override void OnStarted() => heightMultiplier = 50f;

    protected override void OnFrame()
    {
        Array.Resize(ref spectrum, numberOfSamples);
        Owner.Require<SoundSource>().ReadSpectrum(spectrum, fftWindow);
        for (var i = 0; i < audioSpectrumObjects.Length; i++)
        {
            var bar = audioSpectrumObjects[i];
            bar.LocalScale = bar.LocalScale with { Y = Scalar.Lerp(bar.LocalScale.Y + 0.01f, spectrum[i] * heightMultiplier, lerpTime) };
        }
    }
}
