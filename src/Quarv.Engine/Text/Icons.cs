using System.Reflection;

namespace Quarv.Engine.UI;

/// <summary>The one family of line icons that the widgets, the system UI and the apps draw from.</summary>
public static class Icons
{
    private const string Round = "M3 12a9 9 0 0 1 18 0a9 9 0 0 1-18 0z";
    private const string Slash = "M3.5 3.5l17 17";
    private const string EyeLids = "M2.5 12C4.7 7.8 8 5.5 12 5.5s7.3 2.3 9.5 6.5c-2.2 4.2-5.5 6.5-9.5 6.5S4.7 16.2 2.5 12z";
    private const string Speaker = "M3.5 9.5h3.5l5-4.5v14l-5-4.5H3.5z";
    private const string Capsule = "M9 6a3 3 0 0 1 6 0v5a3 3 0 0 1-6 0zM5.5 11a6.5 6.5 0 0 0 13 0M12 17.5V21";
    private const string ShiftArrow = "M12 4.5l7.5 8h-4V19h-7v-6.5h-4z";
    private const string Waves = "M2.8 9a13.5 13.5 0 0 1 18.4 0M5.8 12.5a9 9 0 0 1 12.4 0M8.9 15.8a4.5 4.5 0 0 1 6.2 0M12 19.3h.01";
    private const string Cell = "M4.5 7H17a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2H4.5a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2zM21.8 10.5v3";

    private const string Casting =
        "M3 8V7a2 2 0 0 1 2-2h14a2 2 0 0 1 2 2v10a2 2 0 0 1-2 2h-5M3 11.5a7.5 7.5 0 0 1 7.5 7.5M3 15.2A3.8 3.8 0 0 1 6.8 19M3 19h.01";

    // Navigation
    /// <summary>A chevron pointing left.</summary>
    public static readonly Icon ChevronLeft = new("M15 5.5 8.5 12 15 18.5");
    /// <summary>A chevron pointing right.</summary>
    public static readonly Icon ChevronRight = new("M9 5.5 15.5 12 9 18.5");
    /// <summary>A chevron pointing up.</summary>
    public static readonly Icon ChevronUp = new("M5.5 15 12 8.5 18.5 15");
    /// <summary>A chevron pointing down.</summary>
    public static readonly Icon ChevronDown = new("M5.5 9 12 15.5 18.5 9");
    /// <summary>An arrow pointing left.</summary>
    public static readonly Icon ArrowLeft = new("M20 12H4.5M10.5 6l-6 6 6 6");
    /// <summary>An arrow pointing right.</summary>
    public static readonly Icon ArrowRight = new("M4 12h15.5M13.5 6l6 6-6 6");
    /// <summary>An arrow pointing up.</summary>
    public static readonly Icon ArrowUp = new("M12 20V4.5M6 10.5l6-6 6 6");
    /// <summary>An arrow pointing down.</summary>
    public static readonly Icon ArrowDown = new("M12 4v15.5M6 13.5l6 6 6-6");
    /// <summary>A hooked arrow turning back.</summary>
    public static readonly Icon Back = new("M8.5 4.5 4 9l4.5 4.5M4 9h10.5a5.25 5.25 0 0 1 0 10.5H9");
    /// <summary>A house.</summary>
    public static readonly Icon Home = new("M4 10.5 12 3.5l8 7V20h-5.5v-6h-5v6H4z");
    /// <summary>Three horizontal bars.</summary>
    public static readonly Icon Menu = new("M4 6.5h16M4 12h16M4 17.5h16");
    /// <summary>Three dots in a row.</summary>
    public static readonly Icon More = new("", Ring(5.5, 12, 0.7) + Ring(12, 12, 0.7) + Ring(18.5, 12, 0.7));
    /// <summary>Four squares in a grid.</summary>
    public static readonly Icon Grid = new(
        Box(4, 4, 6.2, 6.2, 1.5) + Box(13.8, 4, 6.2, 6.2, 1.5) + Box(4, 13.8, 6.2, 6.2, 1.5) + Box(13.8, 13.8, 6.2, 6.2, 1.5));
    /// <summary>A cross.</summary>
    public static readonly Icon Close = new("M6.5 6.5l11 11M17.5 6.5l-11 11");
    /// <summary>A tick.</summary>
    public static readonly Icon Check = new("M5 12.5l4.7 4.7L19 7.5");
    /// <summary>A plus sign.</summary>
    public static readonly Icon Plus = new("M12 5v14M5 12h14");
    /// <summary>A minus sign.</summary>
    public static readonly Icon Minus = new("M5 12h14");
    /// <summary>A magnifying glass.</summary>
    public static readonly Icon Search = new(Ring(10.5, 10.5, 6.5) + "M15.3 15.3 20 20");
    /// <summary>An arrow leaving a door.</summary>
    public static readonly Icon Exit = new("M10 4H6.5a2 2 0 0 0-2 2v12a2 2 0 0 0 2 2H10M10 12h10M16 8l4 4-4 4");
    /// <summary>The power symbol.</summary>
    public static readonly Icon Power = new("M12 3.5v8M7.2 6.5a7.8 7.8 0 1 0 9.6 0");
    /// <summary>Cross hairs around a dot.</summary>
    public static readonly Icon Recenter = new(Ring(12, 12, 7) + "M12 2.5V5M12 19v2.5M2.5 12H5M19 12h2.5", Ring(12, 12, 1.4));
    /// <summary>A ring.</summary>
    public static readonly Icon Circle = new(Round);
    /// <summary>A filled dot.</summary>
    public static readonly Icon Dot = new("", Ring(12, 12, 4));
    /// <summary>A rounded square.</summary>
    public static readonly Icon Square = new(Box(4.5, 4.5, 15, 15, 3));

    // Looking at a model
    /// <summary>A luggage tag.</summary>
    public static readonly Icon Tag = new("M3.5 4.5v7l9.2 9.2 8-8-9.2-9.2h-7z", Ring(8, 8, 0.4));
    /// <summary>An open eye.</summary>
    public static readonly Icon Eye = new(EyeLids + Ring(12, 12, 2.8));
    /// <summary>A struck-through eye.</summary>
    public static readonly Icon EyeOff = new(EyeLids + Slash);
    /// <summary>Three stacked sheets.</summary>
    public static readonly Icon Layers = new("M12 3.5 21 8l-9 4.5L3 8zM3 12.2l9 4.5 9-4.5M3 16.4l9 4.5 9-4.5");
    /// <summary>A clockwise circular arrow.</summary>
    public static readonly Icon Rotate = new("M19.6 14.5A8 8 0 1 1 18.4 7.2L20 9M20 4v5h-5");
    /// <summary>An anticlockwise circular arrow.</summary>
    public static readonly Icon Reset = new("M4.4 14.5A8 8 0 1 0 5.6 7.2L4 9M4 4v5h5");
    /// <summary>Four arrows pointing outwards.</summary>
    public static readonly Icon Move = new(
        "M12 3v18M3 12h18M9.5 5.5 12 3l2.5 2.5M9.5 18.5 12 21l2.5-2.5M5.5 9.5 3 12l2.5 2.5M18.5 9.5 21 12l-2.5 2.5");
    /// <summary>Two arrows pointing to opposite corners.</summary>
    public static readonly Icon Expand = new("M14 4h6v6M20 4l-6 6M10 20H4v-6M4 20l6-6");
    /// <summary>A cube.</summary>
    public static readonly Icon Cube = new("M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9");
    /// <summary>A push pin.</summary>
    public static readonly Icon Pin = new("M8 3.5h8M9.5 3.5v6L6.5 14.5h11l-3-5v-6M12 14.5V21");
    /// <summary>A mouse pointer.</summary>
    public static readonly Icon Pointer = new("M5 4l5.5 16 2.8-6.7 6.7-2.8z");

    // The body
    /// <summary>A heart.</summary>
    public static readonly Icon Heart = new(
        "M12 20C6 16 3 12.6 3 9.1 3 6.4 5 4.5 7.5 4.5c1.9 0 3.5 1 4.5 2.7 1-1.7 2.6-2.7 4.5-2.7C19 4.5 21 6.4 21 9.1c0 3.5-3 6.9-9 10.9z");
    /// <summary>A pulse trace.</summary>
    public static readonly Icon Pulse = new("M2.5 12.5h4L9 5l5 14 2.8-6.5h4.7");
    /// <summary>A brain.</summary>
    public static readonly Icon Brain = new("M12 6a3 3 0 0 0-5.9 1A4 4 0 0 0 4.2 13a4 4 0 0 0 2.3 4.8A2.9 2.9 0 0 0 12 18.5z"
        + "M12 6a3 3 0 0 1 5.9 1 4 4 0 0 1 1.9 6 4 4 0 0 1-2.3 4.8 2.9 2.9 0 0 1-5.5.7M4.2 13q2-1.5 4-.5M19.8 13q-2-1.5-4-.5");
    /// <summary>A bone.</summary>
    public static readonly Icon Bone = new(
        "M13.6 7.2A2.6 2.6 0 1 1 18.3 5.7 2.6 2.6 0 1 1 16.8 10.4L10.4 16.8A2.6 2.6 0 1 1 5.7 18.3 2.6 2.6 0 1 1 7.2 13.6z");
    /// <summary>A flexed muscle.</summary>
    public static readonly Icon Muscle = new("M3.5 20.5 6 18C5 11 11 5 18 6l2.5-2.5M6 18c7 1 13-5 12-12M10 14l4-4");
    /// <summary>Branching blood vessels.</summary>
    public static readonly Icon Vessels = new("M12 21v-7c0-3-6-3-6-7V3.5M12 14c0-3 6-3 6-7V3.5M6 7 3 5.5M12 14V8l-2-3M18 7l3-1.5M12 8l2-3");
    /// <summary>Layers of skin with a hair.</summary>
    public static readonly Icon Skin = new("M3 10q2.25-2 4.5 0t4.5 0 4.5 0 4.5 0v10H3zM3 15.5h18M11 12q0-5 3-8.5");
    /// <summary>A standing figure.</summary>
    public static readonly Icon Body = new(Ring(12, 4.6, 2) + "M5 9.5h14M12 9.5v5M8.5 21 12 14.5l3.5 6.5");
    /// <summary>A pair of lungs.</summary>
    public static readonly Icon Lungs = new("M12 3v8l-2.5 2M12 11l2.5 2"
        + "M9.5 8c0-2.5-2.6-2-4.3.7C3.8 11 3 14.3 3 18c0 2.2 2.2 2.2 4.4 1.3 1.5-.6 2.1-1.5 2.1-3z"
        + "M14.5 8c0-2.5 2.6-2 4.3.7C20.2 11 21 14.3 21 18c0 2.2-2.2 2.2-4.4 1.3-1.5-.6-2.1-1.5-2.1-3z");
    /// <summary>A drop.</summary>
    public static readonly Icon Drop = new("M12 3c4 4.5 6.5 7.7 6.5 11.5a6.5 6.5 0 0 1-13 0C5.5 10.7 8 7.5 12 3z");
    /// <summary>Head and shoulders.</summary>
    public static readonly Icon Person = new(Ring(12, 8, 4) + "M4.5 20.5c.5-3.5 3.5-5.5 7.5-5.5s7 2 7.5 5.5");

    // Sound and pictures
    /// <summary>A filled triangle pointing right.</summary>
    public static readonly Icon Play = new("", "M8 5.5v13L18.5 12z");
    /// <summary>Two filled bars.</summary>
    public static readonly Icon Pause = new("", Box(7, 5.5, 2, 13, 0.2) + Box(15, 5.5, 2, 13, 0.2));
    /// <summary>A filled square.</summary>
    public static readonly Icon Stop = new("", Box(7, 7, 10, 10, 1));
    /// <summary>A triangle against a bar, forwards.</summary>
    public static readonly Icon Next = new("M18 6v12", "M6 6.5v11l8-5.5z");
    /// <summary>A triangle against a bar, backwards.</summary>
    public static readonly Icon Previous = new("M6 6v12", "M18 6.5v11L10 12z");
    /// <summary>A ring around a filled dot.</summary>
    public static readonly Icon Record = new(Round, Ring(12, 12, 3.5));
    /// <summary>A speaker with sound waves.</summary>
    public static readonly Icon Volume = new(Speaker + "M15.5 9.2a4 4 0 0 1 0 5.6M18.3 6.2a8.2 8.2 0 0 1 0 11.6");
    /// <summary>A speaker with a cross.</summary>
    public static readonly Icon Mute = new(Speaker + "M16 9.5l5 5M21 9.5l-5 5");
    /// <summary>A microphone.</summary>
    public static readonly Icon Microphone = new(Capsule);
    /// <summary>A struck-through microphone.</summary>
    public static readonly Icon MicrophoneOff = new(Capsule + Slash);
    /// <summary>Bars of different heights.</summary>
    public static readonly Icon Equaliser = new("M4 10v4M8 6.5v11M12 3.5v17M16 8v8M20 10.5v3");
    /// <summary>A camera.</summary>
    public static readonly Icon Camera = new(
        "M3 9a2 2 0 0 1 2-2h2.5L9 4.5h6L16.5 7H19a2 2 0 0 1 2 2v8.5a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2z" + Ring(12, 13, 3.3));
    /// <summary>A video camera.</summary>
    public static readonly Icon Video = new(Box(2.5, 6, 13, 12, 2.5) + "M15.5 10.5 21.5 7.5v9l-6-3");
    /// <summary>A landscape picture.</summary>
    public static readonly Icon Picture = new(Box(3.5, 4.5, 17, 15, 2.5) + "M4 17l5-5 4 4 2.5-2.5L20 18", Ring(15.5, 9, 0.5));
    /// <summary>A screen with casting waves.</summary>
    public static readonly Icon Cast = new(Casting);
    /// <summary>A struck-through casting screen.</summary>
    public static readonly Icon CastOff = new(Casting + Slash);
    /// <summary>Three joined dots.</summary>
    public static readonly Icon Share = new(
        Ring(6, 12, 2.5) + Ring(17.5, 5.5, 2.5) + Ring(17.5, 18.5, 2.5) + "M8.3 10.7l6.9-3.9M8.3 13.3l6.9 3.9");

    // Typing
    /// <summary>A keyboard.</summary>
    public static readonly Icon Keyboard = new(
        Box(2.5, 5.5, 19, 13, 2.5) + "M8 14.8h8" + Point(6.6, 10) + Point(10.2, 10) + Point(13.8, 10) + Point(17.4, 10));
    /// <summary>An outlined upward arrow.</summary>
    public static readonly Icon Shift = new(ShiftArrow);
    /// <summary>A filled upward arrow.</summary>
    public static readonly Icon ShiftOn = new("", ShiftArrow);
    /// <summary>A filled upward arrow over a bar.</summary>
    public static readonly Icon CapsLock = new("M8.5 20.5h7", "M12 3.5l7.5 8h-4V16h-7v-4.5h-4z");
    /// <summary>A key with a cross, pointing left.</summary>
    public static readonly Icon Backspace = new("M8.5 5.5H19a2 2 0 0 1 2 2v9a2 2 0 0 1-2 2H8.5L2.5 12zM11.5 9.5l5 5M16.5 9.5l-5 5");
    /// <summary>An arrow turning down and left.</summary>
    public static readonly Icon Enter = new("M19.5 5.5v6a3 3 0 0 1-3 3h-12M9 10l-4.5 4.5L9 19");
    /// <summary>An open bracket lying down.</summary>
    public static readonly Icon Space = new("M4 11v4.5h16V11");
    /// <summary>A capital T.</summary>
    public static readonly Icon Text = new("M5 7V4.5h14V7M12 4.5v15M9 19.5h6");
    /// <summary>A pencil.</summary>
    public static readonly Icon Edit = new("M4 20l1-4.5L16.5 4 20 7.5 8.5 19zM14 6.5l3.5 3.5");
    /// <summary>A waste bin.</summary>
    public static readonly Icon Trash = new("M4 6.5h16M9 6.5v-3h6v3M6 6.5l1 14h10l1-14M10.2 11v5M13.8 11v5");
    /// <summary>An envelope.</summary>
    public static readonly Icon Mail = new(Box(3, 5, 18, 14, 2.5) + "M3.5 7.5 12 13.5l8.5-6");

    // Devices
    /// <summary>A pair of glasses.</summary>
    public static readonly Icon Glasses = new(
        Box(2.5, 11, 7.5, 6.5, 2.6) + Box(14, 11, 7.5, 6.5, 2.6) + "M10 13.5q2-1.5 4 0M2.5 13.5 5 6.5h2M21.5 13.5 19 6.5h-2");
    /// <summary>A headset.</summary>
    public static readonly Icon Headset = new(
        "M5.5 6.5h13a3 3 0 0 1 3 3v5a3 3 0 0 1-3 3h-3L13.5 15h-3l-2 2.5h-3a3 3 0 0 1-3-3v-5a3 3 0 0 1 3-3z"
        + Point(7.5, 11.5) + Point(16.5, 11.5));
    /// <summary>A phone.</summary>
    public static readonly Icon Phone = new(Box(6.5, 2.5, 11, 19, 2.5) + "M10.8 18h2.4");
    /// <summary>A handheld controller.</summary>
    public static readonly Icon Controller = new(Box(7.5, 2.5, 9, 19, 4.5) + Ring(12, 7.5, 1.5) + Point(12, 13) + Point(12, 16.5));
    /// <summary>A gamepad.</summary>
    public static readonly Icon Gamepad = new(
        "M7.5 6h9c2.5 0 3.8 1.5 4.3 4l.9 5.5c.4 3-3 4.2-4.7 1.8L16 16H8l-1 1.3c-1.7 2.4-5.1 1.2-4.7-1.8L3.2 10C3.7 7.5 5 6 7.5 6z"
        + "M6.3 11h3.4M8 9.3v3.4" + Point(15, 12) + Point(17.2, 10));
    /// <summary>A mouse.</summary>
    public static readonly Icon Mouse = new(Box(6, 3, 12, 18, 6) + "M12 7v3.5");
    /// <summary>A monitor on a stand.</summary>
    public static readonly Icon Display = new(Box(3, 4, 18, 12.5, 2) + "M12 16.5v4M8 20.5h8");
    /// <summary>A mains plug.</summary>
    public static readonly Icon Plug = new("M9 3v4.5M15 3v4.5M6 7.5h12V11a6 6 0 0 1-12 0zM12 17v4.5");
    /// <summary>A chip.</summary>
    public static readonly Icon Chip = new(
        Box(6, 6, 12, 12, 2) + "M9.5 3v3M14.5 3v3M9.5 18v3M14.5 18v3M3 9.5h3M3 14.5h3M18 9.5h3M18 14.5h3");
    /// <summary>Wireless waves.</summary>
    public static readonly Icon Wireless = new(Waves);
    /// <summary>Struck-through wireless waves.</summary>
    public static readonly Icon WirelessOff = new(Waves + Slash);
    /// <summary>Two chain links.</summary>
    public static readonly Icon Link = new(
        "M10.5 7.5l2.2-2.2a4.2 4.2 0 0 1 6 6l-2.2 2.2M13.5 16.5l-2.2 2.2a4.2 4.2 0 0 1-6-6l2.2-2.2M9.5 14.5l5-5");
    /// <summary>An empty battery.</summary>
    public static readonly Icon BatteryEmpty = new(Cell);
    /// <summary>A battery with a sliver of charge.</summary>
    public static readonly Icon BatteryLow = new(Cell + "M6.2 10.3v3.4");
    /// <summary>A half-charged battery.</summary>
    public static readonly Icon BatteryHalf = new(Cell, Box(6.2, 10.3, 4, 3.4, 0.1));
    /// <summary>A full battery.</summary>
    public static readonly Icon BatteryFull = new(Cell, Box(6.2, 10.3, 9.1, 3.4, 0.1));
    /// <summary>A battery with a lightning bolt.</summary>
    public static readonly Icon BatteryCharging = new(
        "M6.5 7h-2a2 2 0 0 0-2 2v6a2 2 0 0 0 2 2H6M15.5 7H17a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2h-2M21.8 10.5v3M12 6l-4 6h5.5l-4 6");
    /// <summary>A sun.</summary>
    public static readonly Icon Brightness = new(
        Ring(12, 12, 3.8) + "M12 2.8v2M12 19.2v2M2.8 12h2M19.2 12h2M5.5 5.5 6.9 6.9M17.1 17.1l1.4 1.4M5.5 18.5l1.4-1.4M17.1 6.9l1.4-1.4");
    /// <summary>A thermometer.</summary>
    public static readonly Icon Temperature = new("M9.5 13.5V5.5a2.5 2.5 0 0 1 5 0v8a4.3 4.3 0 1 1-5 0z", Ring(12, 17, 0.6));
    /// <summary>A compass.</summary>
    public static readonly Icon Compass = new(Round + "M15.5 8.5l-2 5-5 2 2-5z");
    /// <summary>A map pin.</summary>
    public static readonly Icon Location = new("M12 21c-4.5-4-7-7.5-7-11a7 7 0 0 1 14 0c0 3.5-2.5 7-7 11z" + Ring(12, 10, 2.3));

    // Notices and settings
    /// <summary>An i in a ring.</summary>
    public static readonly Icon Info = new(Round + "M12 11.2v5" + Point(12, 7.8));
    /// <summary>A question mark in a ring.</summary>
    public static readonly Icon Help = new(Round + "M9.4 9.5a2.6 2.6 0 1 1 3.9 2.3c-.9.5-1.3.9-1.3 1.6" + Point(12, 16.7));
    /// <summary>An exclamation mark in a triangle.</summary>
    public static readonly Icon Warning = new("M12 3.5 21.5 20h-19zM12 10v3.8" + Point(12, 16.9));
    /// <summary>An exclamation mark in a ring.</summary>
    public static readonly Icon Error = new(Round + "M12 7.5v5.3" + Point(12, 16.2));
    /// <summary>A tick in a ring.</summary>
    public static readonly Icon Success = new(Round + "M8 12.3l2.8 2.8 5.2-5.6");
    /// <summary>A struck-through ring.</summary>
    public static readonly Icon Blocked = new(Round + "M5.7 5.7l12.6 12.6");
    /// <summary>A bell.</summary>
    public static readonly Icon Bell = new("M4.5 17 6 14.5v-5a6 6 0 0 1 12 0v5l1.5 2.5zM10.3 20.5h3.4");
    /// <summary>A clock face.</summary>
    public static readonly Icon Clock = new(Round + "M12 7v5l3.2 2");
    /// <summary>Three quarters of a ring, for waiting.</summary>
    public static readonly Icon Spinner = new("M12 3.5A8.5 8.5 0 1 1 3.5 12");
    /// <summary>A padlock.</summary>
    public static readonly Icon Lock = new(Box(5, 10.5, 14, 10, 2.5) + "M8 10.5v-3a4 4 0 0 1 8 0v3M12 14.7v1.6");
    /// <summary>A shield.</summary>
    public static readonly Icon Shield = new("M12 3l7.5 3v6c0 4.2-3 7.3-7.5 9-4.5-1.7-7.5-4.8-7.5-9V6z");
    /// <summary>An arrow down into a tray.</summary>
    public static readonly Icon Download = new("M12 4v11M7.5 10.5 12 15l4.5-4.5M4.5 16.5V20h15v-3.5");
    /// <summary>A cog.</summary>
    public static readonly Icon Settings = new(
        "M9.6 5.7 10.1 3 13.9 3 14.4 5.7 16.2 6.8 18.8 5.8 20.7 9.2 18.6 11 18.6 13 20.7 14.8 18.8 18.2 16.2 17.2 "
        + "14.4 18.3 13.9 21 10.1 21 9.6 18.3 7.8 17.2 5.2 18.2 3.3 14.8 5.4 13 5.4 11 3.3 9.2 5.2 5.8 7.8 6.8z" + Ring(12, 12, 2.7));
    /// <summary>Three sliders.</summary>
    public static readonly Icon Sliders = new(
        "M3.5 7.5H12M17 7.5h3.5M3.5 16.5H7M12 16.5h8.5" + Ring(14.5, 7.5, 2.5) + Ring(9.5, 16.5, 2.5));
    /// <summary>Three lines with bullets.</summary>
    public static readonly Icon List = new("M9 6.5h11M9 12h11M9 17.5h11" + Point(4.5, 6.5) + Point(4.5, 12) + Point(4.5, 17.5));
    /// <summary>A bar chart.</summary>
    public static readonly Icon Chart = new("M4 4v16h16M9 16v-4M13.5 16V7M18 16v-6");
    /// <summary>An open book.</summary>
    public static readonly Icon Book = new("M12 6.5C10 5 7 4.5 3 4.5V18c4 0 7 .5 9 2 2-1.5 5-2 9-2V4.5c-4 0-7 .5-9 2V20");
    /// <summary>A star.</summary>
    public static readonly Icon Star = new("M12 3.3l2.7 5.7 6.2.8-4.6 4.3 1.2 6.2-5.5-3.1-5.5 3.1 1.2-6.2-4.6-4.3 6.2-.8z");

    /// <summary>Every icon, for the gallery.</summary>
    public static IEnumerable<Icon> All =>
        typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(icon => (Icon)icon.GetValue(null)!);

    /// <summary>Finds an icon that data names, whatever its case.</summary>
    public static Icon? Named(string name) => All.FirstOrDefault(icon => icon.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static string Point(double x, double y) => FormattableString.Invariant($"M{x} {y}h.01");

    private static string Ring(double x, double y, double r) => Box(x - r, y - r, 2 * r, 2 * r, r);

    private static string Box(double x, double y, double width, double height, double r)
    {
        double right = x + width, bottom = y + height;
        return FormattableString.Invariant($"M{x + r} {y}H{right - r}{Corner(r, r)}V{bottom - r}{Corner(-r, r)}")
            + FormattableString.Invariant($"H{x + r}{Corner(-r, -r)}V{y + r}{Corner(r, -r)}z");

        string Corner(double dx, double dy) => FormattableString.Invariant($"a{r} {r} 0 0 1 {dx} {dy}");
    }
}
