namespace QuarvSDK;

/// <summary>What a viewer sees behind the cast; <see cref="type"/> is one of the API's background types.</summary>
public class QuarvScreenCastBackground
{
    private const string JavaName = QuarvConstant.BASE_PACKAGE + ".casting.Background";

    /// <summary>Whether it is the default background.</summary>
    public bool isDefault;
    /// <summary>Whether it is chosen.</summary>
    public bool isSelected;
    /// <summary>Its name.</summary>
    public string? name;
    /// <summary>Where its picture lies.</summary>
    public string? path;
    /// <summary>Its picture's MD5 checksum.</summary>
    public string? md5;
    /// <summary>Its id.</summary>
    public string? id;
    /// <summary>Where its picture can be fetched.</summary>
    public string? link;
    /// <summary>Whether it is none, a picture or the camera.</summary>
    public string? type;

    /// <summary>An empty background.</summary>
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
