namespace QuarvSDK;

/// <summary>The credentials of a cast's room, as the service sends them; the channel needs the token, its name and the user id.</summary>
public class RoomCreds
{
    public string? __v;
    public string? appId;
    public string? channel;
    public DateTime created_at;
    public string? expired_at;
    public string? guestMeetingLink;
    public string? id;
    public string? kelvashId;
    public string? roomPIN;
    public string? sessionId;
    public string? streamingLink;
    public string? token;
    public string? topic;
    public DateTime updated_at;
    public uint userUid;
    public string? videoCode;
}
