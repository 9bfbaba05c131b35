using System.Numerics;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Drives the masking material of the picture on its object.</summary>
public class QuarvImageView : Component
{
    public const string ShaderName = "UI/UI_Master_Shader";

    private const string q_MaterialInstanceName = "mi_UIMaterial";

    /// <summary>Made and given to the picture at start, unless it is set.</summary>
    public Material? MainMat;

    public Color maskColor;
    public Texture? mask;
    public float invertMask;
    public float blendMask;
    public Color circleColor;
    public Vector4 position;
    public float radius;
    public float softness;
    public float alpha;
    public Vector4 resizeCircleXY;

    private QuarvCanvasUtility? q_CurrentCanvas;

    /// <summary>Whether the values are written every frame; read when the component wakes.</summary>
    public bool UpdatePerFrame { get; set; }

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

    protected override void OnWake() => q_CurrentCanvas = UpdatePerFrame ? GetInParents<QuarvCanvasUtility>() : null;

    protected override void OnStarted()
    {
        if (MainMat is null && Get<Picture>() is { } picture)
            picture.Material = MainMat = new Material(ShaderName) { Name = q_MaterialInstanceName };
    }

    protected override void OnActivated()
    {
        if (UpdatePerFrame)
            q_CurrentCanvas?.UIUpdate += UpdateShaderVal;
    }

    protected override void OnDeactivated() => q_CurrentCanvas?.UIUpdate -= UpdateShaderVal;
}
