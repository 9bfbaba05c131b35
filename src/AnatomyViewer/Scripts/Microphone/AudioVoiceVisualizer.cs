/*
 * Turns the amplitude that AudioSpectrumData shares into this object's look, frame by frame. The
 * scale moves on in either state of _OnMicEnable, which only picks the direction, while the
 * particles are driven just when it is set.
 */
namespace AnatomyViewer;

/// <summary>Drives its object's particles, size and glow by the analysed amplitude.</summary>
public class AudioVoiceVisualizer : Component
{
    public float _startSpeed;
    public float _startSimSpeed;
    public bool _useIntensity;
    public bool _useSimSpeed;
    public bool _OnMicEnable;
    public float _intensity = 1f;
    public float _divider = 10f;
    public float _startScale;
    public float _endScale;
    public float _AlphaMultiFloat;
    public float _lerpValue;

    private Particles particles = null!;
    private float timer;

    protected override void OnStarted()
    {
        particles = Owner.Require<Particles>();
        particles.RotatesBySpeed = true;
    }

    protected override void OnFrame()
    {
        var amplitude = AudioSpectrumData._Amplitude;
        // Halves round to the even neighbour: an amplitude of 0.25 gives 2.5 and so 2. The
        // material is written only from 2 up, so a quieter frame leaves its last value standing.
        _AlphaMultiFloat = MathF.Round(amplitude * 10f, MidpointRounding.ToEven);
        timer += Clock.DeltaTime;
        // Swapping the two ends is what reverses the movement between them.
        _lerpValue = _OnMicEnable ? Scalar.Lerp(_startScale, _endScale, timer) : Scalar.Lerp(_endScale, _startScale, timer);
        Owner.LocalScale = Vec3.One * _lerpValue;
        if (!_OnMicEnable)
            return;

        var drive = amplitude * _startSpeed;
        particles.RotationSpeed = _useIntensity ? drive / _divider * _intensity : drive / 10f;
        if (_useSimSpeed)
            particles.SimulationSpeed = _startSimSpeed * amplitude;
        if (_AlphaMultiFloat > 1f)
            particles.Material.SetFloat("_AlphaM", _AlphaMultiFloat);
    }
}
