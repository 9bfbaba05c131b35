namespace QuarvSDK;

/// <summary>What a viewer sees behind the cast; <see cref="type"/> is one of the API's background types.</summary>
public class QuarvScreenCastBackground
{
    private const string JavaName = QuarvConstant.BASE_PACKAGE + ".casting.Background";

    public bool isDefault;
    public bool isSelected;
    public string? name;
    public string? path;
    public string? md5;
    public string? id;
    public string? link;
    public string? type;

    public QuarvScreenCastBackground()
    {
    }

    /// <summary>Copies the service's background; none gives the empty one.</summary>
    public QuarvScreenCastBackground(JavaObject? background)
    {
        if (background is null)
            return;

        isDefault = background.Call<bool>("isDefault");
        isSelected = background.Call<bool>("isSelected");
        name = background.Call<string>("getName");
        path = background.Call<string>("getPath");
        md5 = background.Call<string>("getMd5");
        id = background.Call<string>("getId");
        link = background.Call<string>("getLink");
        type = background.Call<string>("getType");
    }

    internal JavaObject? ToJava() => new JavaClass(JavaName).New(isDefault, isSelected, name, path, md5, id, link, type);
}
