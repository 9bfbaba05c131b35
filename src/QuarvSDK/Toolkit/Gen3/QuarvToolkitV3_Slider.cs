namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation look of a slider, whose bar and handle swell under the pointer. The stock slider holds the value.</summary>
public class QuarvToolkitV3_Slider : QuarvToolkitV3_ComponentBase
{
    /// <summary>The bar's extra size, both ways, while the pointer is on it.</summary>
    public const float ExpandedBarSize = 100;

    /// <summary>The slider's bar, which thickens under the pointer.</summary>
    public UiRect? sliderBar;
    /// <summary>The slider's handle, which grows under the pointer.</summary>
    public SceneObject? sliderHandle;

    /// <summary>Their corners grow with the bar.</summary>
    public Picture[] pixelChangeImages = [];

    private Vec3 defaultHandleSize;
    private Vec2 defaultSliderBarSizeDelta;
    private Routine? sizeRoutine;

    /// <inheritdoc/>
    protected override void OnInitialize()
    {
        defaultHandleSize = sliderHandle?.LocalScale ?? default;
        defaultSliderBarSizeDelta = sliderBar?.ExtraSize ?? default;
    }

    /// <inheritdoc/>
    protected override void OnClickAction() => Expand();

    /// <inheritdoc/>
    protected override void OnHoverAction() => Expand();

    /// <inheritdoc/>
    protected override void OnExitAction() => Resize(defaultHandleSize, defaultSliderBarSizeDelta, density: 1.5f);

    private void Expand() => Resize(Vec3.One * 1.5f, Vec2.One * ExpandedBarSize, density: 0.65f);

    private void Resize(Vec3 handleScale, Vec2 barSize, float density)
    {
        StopRoutine(sizeRoutine);
        if (sliderHandle.Exists() && sliderBar.Exists())
            sizeRoutine = StartRoutine(Steps(sliderHandle, sliderBar));

        IEnumerable<Wait> Steps(SceneObject handle, UiRect bar)
        {
            for (var t = 0f; t < 1;)
            {
                t = fadeDuration > 0 ? t + Clock.DeltaTime / fadeDuration : 1;
                handle.LocalScale = Vec3.Lerp(handle.LocalScale, handleScale, t);
                bar.ExtraSize = Vec2.Lerp(bar.ExtraSize, barSize, t);
                foreach (var image in pixelChangeImages)
                    image.BorderDensity = Scalar.Lerp(image.BorderDensity, density, t);
                yield return Wait.NextFrame;
            }
        }
    }
}
