namespace QuarvSDK;

/// <summary>The credentials of a cast's room, as the service sends them; the channel needs the token, its name and the user id.</summary>
public class RoomCreds
{
    /// <summary>The record's version.</summary>
    public string? __v;
    /// <summary>The application's id.</summary>
    public string? appId;
    /// <summary>The channel's name.</summary>
    public string? channel;
    /// <summary>When the room was made.</summary>
    public DateTime created_at;
    /// <summary>When the room expires.</summary>
    public string? expired_at;
    /// <summary>The link that guests join by.</summary>
    public string? guestMeetingLink;
    /// <summary>The room's id.</summary>
    public string? id;
    /// <summary>The id of the room's owner.</summary>
    public string? kelvashId;
    /// <summary>The room's PIN.</summary>
    public string? roomPIN;
    /// <summary>The session's id.</summary>
    public string? sessionId;
    /// <summary>The link that the cast streams to.</summary>
    public string? streamingLink;
    /// <summary>The token that admits the cast to the channel; a secret.</summary>
    public string? token;
    /// <summary>The room's topic.</summary>
    public string? topic;
    /// <summary>When the room was last changed.</summary>
    public DateTime updated_at;
    /// <summary>The caster's id in the channel.</summary>
    public uint userUid;
    /// <summary>The video's code.</summary>
    public string? videoCode;
}
