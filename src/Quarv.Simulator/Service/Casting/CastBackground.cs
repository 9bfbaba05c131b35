namespace Quarv.Simulator.Service;

/// <summary>A background that the viewer of a cast can choose.</summary>
[JavaName(HeadsetService.Package + "casting.Background")]
public sealed class CastBackground(
    bool byDefault, bool selected, string? name, string? path, string? md5, string? id, string? link, string? type) : JavaObject
{
    private Func<string>? makeLink;

    /// <summary>The empty background, for lists that pad.</summary>
    public CastBackground() : this(false, false, null, null, null, null, null, null)
    {
    }

    /// <summary>Nothing behind the scene.</summary>
    public static CastBackground None => new(true, false, "None", "", "", "none", "", CastingService.BG_TYPE_NO_BACKGROUND);

    /// <summary>What the glasses' camera sees.</summary>
    public static CastBackground CameraFeed => new(false, false, "Camera", "", "", "camera", "", CastingService.BG_TYPE_CAMERA);

    /// <summary>A picture that the program downloads from a link, which is not made until somebody reads it.</summary>
    public static CastBackground Picture(Func<string> link) =>
        new(false, false, "Picture", "", "", "picture", null, CastingService.BG_TYPE_BACKGROUND) { makeLink = link };

    /// <summary>Whether the service offers it first.</summary>
    public bool isDefault() => byDefault;
    /// <summary>Whether it is chosen.</summary>
    public bool isSelected() => selected;
    /// <summary>Its name.</summary>
    public string? getName() => name;
    /// <summary>Where its picture is stored.</summary>
    public string? getPath() => path;
    /// <summary>A hash of its picture.</summary>
    public string? getMd5() => md5;
    /// <summary>Its id.</summary>
    public string? getId() => id;
    /// <summary>Where a viewer downloads it.</summary>
    public string? getLink() => link ?? makeLink?.Invoke();
    /// <summary>What it shows: nothing, a picture or the camera.</summary>
    public string? getType() => type;
}
