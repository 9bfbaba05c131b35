using System.Numerics;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Drives the masking material of the picture on its object.</summary>
public class QuarvImageView : Component
{
    /// <summary>The shader of the masking material.</summary>
    public const string ShaderName = "UI/UI_Master_Shader";

    private const string q_MaterialInstanceName = "mi_UIMaterial";

    /// <summary>Made and given to the picture at start, unless it is set.</summary>
    public Material? MainMat;

    /// <summary>The colour laid over the masked part.</summary>
    public Color maskColor;
    /// <summary>The mask's texture.</summary>
    public Texture? mask;
    /// <summary>1 inverts the mask, 0 does not.</summary>
    public float invertMask;
    /// <summary>How much of the mask's colour is blended in, 0 to 1.</summary>
    public float blendMask;
    /// <summary>The colour of the circle.</summary>
    public Color circleColor;
    /// <summary>The circle's centre.</summary>
    public Vector4 position;
    /// <summary>The circle's radius.</summary>
    public float radius;
    /// <summary>How soft the circle's edge is.</summary>
    public float softness;
    /// <summary>The picture's opacity, 0 to 1.</summary>
    public float alpha;
    /// <summary>How the circle is stretched on x and y.</summary>
    public Vector4 resizeCircleXY;

    private QuarvCanvasUtility? q_CurrentCanvas;

    /// <summary>Whether the values are written every frame; read when the component wakes.</summary>
    public bool UpdatePerFrame { get; set; }

    /// <summary>Writes the values into the material.</summary>
    public void UpdateShaderVal()
    {
        if (MainMat is not { } material)
            return;

        material.SetColor("_MaskColor", maskColor);
        material.SetTexture("_MaskTex", mask);
        material.SetFloat("_InvertMask", invertMask);
        material.SetFloat("_BlendAmount", blendMask);
        material.SetVector("_CircleColor", circleColor);
        material.SetVector("_Position", position);
        material.SetFloat("_Radius", radius);
        material.SetFloat("_Softness", softness);
        material.SetFloat("_Alpha", alpha);
        material.SetVector("_ResizeCircle", resizeCircleXY);
    }

    /// <inheritdoc/>
    protected override void OnWake() => q_CurrentCanvas = UpdatePerFrame ? GetInParents<QuarvCanvasUtility>() : null;

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        if (MainMat is null && Get<Picture>() is { } picture)
            picture.Material = MainMat = new Material(ShaderName) { Name = q_MaterialInstanceName };
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (UpdatePerFrame)
            q_CurrentCanvas?.UIUpdate += UpdateShaderVal;
    }

    /// <inheritdoc/>
    protected override void OnDeactivated() => q_CurrentCanvas?.UIUpdate -= UpdateShaderVal;
}
