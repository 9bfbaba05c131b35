namespace QuarvSDK;

/// <summary>Paints an eye patch's quad black, with a clear window in the middle.</summary>
public class CreateTexturePatch : Component
{
    /// <summary>Where the window begins, as a fraction of both sides.</summary>
    public float x = 0.37f;

    /// <summary>Where the window ends, as a fraction of both sides.</summary>
    public float y = 0.63f;

    private readonly Color black = Color.Black;
    private readonly Color transparent = new(1, 1, 1, 0);
    private Material? ZuvoGlassFOVMaterial;
    private Texture? patchTex;

    internal void Init()
    {
        Owner.GetOrAdd<MeshView>().Material = ZuvoGlassFOVMaterial = new Material("Unlit/ZuvoGlassFOV");
        ModifyPatch();
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => patchTex?.Destroy();

    private void ModifyPatch()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        patchTex?.Destroy();
        patchTex = Texture.Painted(width, height, (column, row) => InWindow(column, width) && InWindow(row, height) ? transparent : black);
        ZuvoGlassFOVMaterial!.MainTexture = patchTex;
    }

    private bool InWindow(int pixel, int side) => x * side < pixel && pixel < y * side;
}
