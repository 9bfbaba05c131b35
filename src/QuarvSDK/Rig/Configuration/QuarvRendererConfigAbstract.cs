using System.Numerics;
using System.Text.Json;

namespace QuarvSDK;

/// <summary>A device's lens and screen constants, read from its renderer JSON and completed from the screen.</summary>
public abstract class QuarvRendererConfigAbstract
{
    /// <summary>The head object's rotation under the tracker.</summary>
    public Quat baseHeadRotation = Quat.Identity;

    /// <summary>Where the gaze points on the screen.</summary>
    public Vec2 gazePoint;

    /// <summary>The values read from the service's renderer JSON.</summary>
    public RendererParameters quarvRendererParameters;

    /// <summary>Measures the screen.</summary>
    protected QuarvRendererConfigAbstract() => MeasureScreen();

    /// <summary>Replaces all parameters; keys that the text lacks become zero. An empty or unreadable text changes nothing.</summary>
    public abstract void UpdateConfigData(string? rendererConfigData);

    /// <summary>Tells a renderer that exists already that it has constants to work with.</summary>
    protected static void MarkShadersInitialized()
    {
        if (QuarvRigManager.Instance?.GetRenderer() is { } renderer)
            renderer.ShaderInitialized = true;
    }

    /// <summary>Reads the renderer JSON into <see cref="quarvRendererParameters"/>; false, with a report, when it cannot.</summary>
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
        /// <summary>The eye shaders' distortion scale.</summary>
        public Vector4 sh_distortionScale;
        /// <summary>The eye shaders' distortion offset.</summary>
        public Vector4 sh_distortionOffset;
        /// <summary>The eye shaders' offset for the distance between the eyes.</summary>
        public Vector4 sh_ipdOffset;
        /// <summary>Its least value.</summary>
        public Vector4 sh_ipdOffsetMin;
        /// <summary>Its greatest value.</summary>
        public Vector4 sh_ipdOffsetMax;
        /// <summary>The screen size that the values were made for, in pixels.</summary>
        public Vec2 referenceScreenSize;
        /// <summary>The screen size now, in pixels.</summary>
        public Vec2 currentScreenSize;
        /// <summary>The left eye's turn, in degrees.</summary>
        public float sh_rotationAngleLeft;
        /// <summary>The right eye's turn, in degrees.</summary>
        public float sh_rotationAngleRight;
        /// <summary>The least offset for the distance between the eyes.</summary>
        public float minIPDOffset;
        /// <summary>The greatest offset for the distance between the eyes.</summary>
        public float maxIPDOffset;
        /// <summary>The phone viewer's barrel distortion.</summary>
        public float vr_distortion;
        /// <summary>The phone viewer's cubic distortion.</summary>
        public float vr_cubicDistortion;
        /// <summary>The phone viewer's offset for the distance between the eyes.</summary>
        public Vec2 vr_ipdOffset;
        /// <summary>Its least value.</summary>
        public Vec2 vr_ipdOffsetMin;
        /// <summary>Its greatest value.</summary>
        public Vec2 vr_ipdOffsetMax;

        /// <summary>In percent.</summary>
        public int screenBrightness;
        /// <summary>How much the phone viewer scales its barrel distortion.</summary>
        public float vr_scaleBarrelDistortion;

        /// <summary>In millimetres.</summary>
        public int vr_ipdRangeMin;
        /// <summary>In millimetres.</summary>
        public int vr_ipdRangeMax;

        /// <summary>One eye's pixels; always measured, never read from the text.</summary>
        public Vec2 ScreenResolution;

        /// <summary>In inches; always measured.</summary>
        public Vec2 ScreenRealSize;
    }
}
