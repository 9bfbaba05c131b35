/*
 * Holds the material that draws one eye's image through its lens shader, and keeps its constants
 * in step with the renderer config. UpdateShaderConstants makes the material on first need, fills
 * it from the config and copies the offsets into properties; SetIPD then moves just the horizontal
 * offset. The post pass draws with this material, and LensGeometry reads the constants back from
 * it to map a shown point to its source.
 */
using System.Numerics;

namespace QuarvSDK;

/// <summary>Passes one eye's image through the device's lens shader, and holds that shader's constants.</summary>
public class QuarvDistortionRenderer : Component, IPostPass
{
    internal const string IpdOffsetName = "ipdOffset";

    // A little under π/180. The devices' angles were measured with it.
    private const float angleToRad = 0.01744f;

    internal Shader? _shader;
    internal Vector4 sh_ipdOffset;

    /// <summary>The horizontal offset for the distance between the eyes.</summary>
    public float ipdOffset => sh_ipdOffset.X;

    Material? IPostPass.PostMaterial => material;

    internal Material? material { get; private set; }

    internal bool materialInitialized => material is not null;

    internal Vector4 sh_distOffset { get; private set; }

    internal Vector4 sh_distortionScale { get; private set; }

    /// <summary>The rotation of this eye's image, in degrees.</summary>
    internal float angle { get; private set; }

    internal float minIPDOffset { get; private set; }

    internal float maxIPDOffset { get; private set; }

    /// <summary>
    /// Without a material the image is not warped, so the point maps to itself; without a camera
    /// the aspect counts as 1.
    /// </summary>
    Vec2 IPostPass.SourceOf(Vec2 shown) => material is null ? shown : LensGeometry.SourceOf(shown, material, Get<Camera>()?.Aspect ?? 1);

    (int X, int Y)? IPostPass.PixelShift => material is null ? null : LensGeometry.PixelShift(material, (int)(Get<Camera>()?.PixelRect.Width ?? 0));

    /// <summary>
    /// Needs _shader to be set first, and stays null without it. Once made, the material is kept,
    /// so a later change of _shader has no effect.
    /// </summary>
    internal void InitializeMaterial() => material ??= _shader is null ? null : new Material(_shader);

    internal void UpdateShaderConstants(QuarvRendererConfigAbstract config)
    {
        InitializeMaterial();
        if (material is null)
            return;

        var lens = config.quarvRendererParameters;
        if (QuarvRigManager.Instance?.Type == QuarvRigManager.DeviceType.ZuvoCardboard)
        {
            material.SetFloat("distortion", lens.vr_distortion);
            material.SetFloat("cubicDistortion", lens.vr_cubicDistortion);
            material.SetFloat("scale", lens.vr_scaleBarrelDistortion);
        }
        else
        {
            material.SetVector("distortionScale", lens.sh_distortionScale);
            material.SetVector("distortionOffset", lens.sh_distortionOffset);
            material.SetVector(IpdOffsetName, lens.sh_ipdOffset);
            material.SetVector("screenResolution", new Vector4(lens.ScreenResolution, 0, 0));
        }

        var (current, reference) = (lens.currentScreenSize, lens.referenceScreenSize);
        material.SetVector("screenratio", new Vector4(Ratio(current.X, reference.X), Ratio(current.Y, reference.Y), 0, 0));
        (sh_distOffset, sh_distortionScale, sh_ipdOffset) = (lens.sh_distortionOffset, lens.sh_distortionScale, lens.sh_ipdOffset);
        (minIPDOffset, maxIPDOffset) = (lens.minIPDOffset, lens.maxIPDOffset);

        // The tilt differs per eye and the object's name tells which eye this is; under another
        // name the angle and rotationVector stay as they were.
        if (Owner.Name is not (QuarvRendererAbstract.LeftName or QuarvRendererAbstract.RightName))
            return;
        angle = Owner.Name == QuarvRendererAbstract.LeftName ? lens.sh_rotationAngleLeft : lens.sh_rotationAngleRight;
        var (sin, cos) = MathF.SinCos(angle * angleToRad);
        // Two columns of a rotation, multiplied by x and y in LensGeometry. An angle of 3.7 gives
        // about (0.998, -0.064, 0.064, 0.998).
        material.SetVector("rotationVector", new Vector4(cos, -sin, sin, cos));
    }

    internal void UpdateIPD(float value) => SetIPD(value);

    /// <summary>
    /// Ignored until the material exists, and overwritten by the next UpdateShaderConstants. Y, Z
    /// and W keep the config's values.
    /// </summary>
    internal void SetIPD(float value)
    {
        if (material is null)
            return;
        sh_ipdOffset.X = value;
        material.SetVector(IpdOffsetName, sh_ipdOffset);
    }

    /// <summary>
    /// A reference size of zero gives 1, which leaves the image unscaled instead of dividing by
    /// zero.
    /// </summary>
    private static float Ratio(float current, float reference) => reference == 0 ? 1 : current / reference;
}
