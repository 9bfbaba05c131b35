/*
 * Parses the phone viewer's renderer JSON, then overrides the screen size that parsing measured
 * and derives the eye offset.
 */
using System.Numerics;

namespace QuarvSDK;

/// <summary>The renderer parameters of a phone in a viewer.</summary>
public class QuarvRendererConfigZuvoCardboard : QuarvRendererConfigAbstract
{
    private const float ReferenceDiagonalInches = 5.5f;

    /// <inheritdoc/>
    public override void UpdateConfigData(string? rendererConfigData)
    {
        if (!TryParse(rendererConfigData))
            return;

        // By reference, since a plain local would be a copy of the struct and lose these writes.
        ref var lens = ref quarvRendererParameters;
        lens.ScreenRealSize = new Vec2(
            DisplayMetricsAndroid.RealWidth / DisplayMetricsAndroid.XDPI,
            DisplayMetricsAndroid.RealHeight / DisplayMetricsAndroid.YDPI);
        // Replaces any sh_ipdOffset from the text: a vr_ipdOffset of (0.01, 0.002) gives 0.01 *
        // 5.5 + 0.002 = 0.057.
        lens.sh_ipdOffset = new Vector4(lens.vr_ipdOffset.X * ReferenceDiagonalInches + lens.vr_ipdOffset.Y, 0, 0, 0);
        MarkShadersInitialized();
    }

    /// <inheritdoc/>
    protected override void ReportUnreadable(Exception failure) => Log.Error(failure.Message);
}
