using System.Numerics;
using System.Text.Json;

namespace QuarvSDK;

/// <summary>A device's lens and screen constants, read from its renderer JSON and completed from the screen.</summary>
public abstract class QuarvRendererConfigAbstract
{
    /// <summary>The head object's rotation under the tracker.</summary>
    public Quat baseHeadRotation = Quat.Identity;

    public Vec2 gazePoint;

    public RendererParameters quarvRendererParameters;

    protected QuarvRendererConfigAbstract() => MeasureScreen();

    /// <summary>Replaces all parameters; keys that the text lacks become zero. An empty or unreadable text changes nothing.</summary>
    public abstract void UpdateConfigData(string? rendererConfigData);

    /// <summary>Tells a renderer that exists already that it has constants to work with.</summary>
    protected static void MarkShadersInitialized()
    {
        if (QuarvRigManager.Instance?.GetRenderer() is { } renderer)
            renderer.ShaderInitialized = true;
    }

    protected bool TryParse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return false;

        try
        {
            quarvRendererParameters = Json.Read<RendererParameters>(text);
        }
        catch (JsonException failure)
        {
            ReportUnreadable(failure);
            return false;
        }

        MeasureScreen();
        return true;
    }

    /// <summary>Says nothing: the record stays as it was, which is all that the renderers need.</summary>
    protected virtual void ReportUnreadable(Exception failure) { }

    private void MeasureScreen()
    {
        quarvRendererParameters.ScreenResolution = new Vec2(Screen.Width / 2, Screen.Height);
        quarvRendererParameters.ScreenRealSize = Screen.Size / Screen.Dpi;
    }

    /// <summary>
    /// The renderer JSON, whose keys are these names. "sh_" values go to the eye shaders; "vr_" ones are the phone viewer's.
    /// </summary>
    public record struct RendererParameters
    {
        /// <summary>Vertical, in degrees.</summary>
        public float fieldOfView;
        public Vector4 sh_distortionScale;
        public Vector4 sh_distortionOffset;
        public Vector4 sh_ipdOffset;
        public Vector4 sh_ipdOffsetMin;
        public Vector4 sh_ipdOffsetMax;
        public Vec2 referenceScreenSize;
        public Vec2 currentScreenSize;
        public float sh_rotationAngleLeft;
        public float sh_rotationAngleRight;
        public float minIPDOffset;
        public float maxIPDOffset;
        public float vr_distortion;
        public float vr_cubicDistortion;
        public Vec2 vr_ipdOffset;
        public Vec2 vr_ipdOffsetMin;
        public Vec2 vr_ipdOffsetMax;

        /// <summary>In percent.</summary>
        public int screenBrightness;
        public float vr_scaleBarrelDistortion;

        /// <summary>In millimetres.</summary>
        public int vr_ipdRangeMin;
        public int vr_ipdRangeMax;

        /// <summary>One eye's pixels; always measured, never read from the text.</summary>
        public Vec2 ScreenResolution;

        /// <summary>In inches; always measured.</summary>
        public Vec2 ScreenRealSize;
    }
}
