/*
 * Each property finds its picture by its own name: Load receives the name of the member that calls
 * it and looks that up through Skin.Picture under "Icons/". Renaming a property therefore changes
 * the picture it asks for, and a new icon needs just a picture and a property of the same name.
 */
using System.Runtime.CompilerServices;

namespace Orvanta;

/// <summary>The small pictures of the interface: 12 units a side, and 16 for the tabs.</summary>
public static class Icons
{
    /// <summary>
    /// Like those below, this is a getter and not a stored field, so Skin.Picture is asked again at
    /// each read.
    /// </summary>
    public static Sprite Back => Load();
    public static Sprite Chat => Load();
    public static Sprite Clock => Load();
    public static Sprite Close => Load();
    public static Sprite Copy => Load();
    public static Sprite Delete => Load();
    public static Sprite Dice => Load();
    public static Sprite Down => Load();
    public static Sprite EndTurn => Load();
    public static Sprite Flag => Load();
    public static Sprite FullScreen => Load();
    public static Sprite Globe => Load();
    public static Sprite Help => Load();
    public static Sprite Home => Load();
    public static Sprite Info => Load();
    public static Sprite Lock => Load();
    public static Sprite Menu => Load();
    public static Sprite Music => Load();
    public static Sprite Next => Load();
    public static Sprite Pause => Load();
    public static Sprite Person => Load();
    public static Sprite Play => Load();
    public static Sprite Plus => Load();
    public static Sprite Previous => Load();
    public static Sprite Sound => Load();
    public static Sprite Star => Load();
    public static Sprite TabGames => Load();
    public static Sprite TabHelp => Load();
    public static Sprite TabOptions => Load();
    public static Sprite TabProfile => Load();
    public static Sprite TabWatch => Load();
    public static Sprite Tick => Load();
    public static Sprite Trophy => Load();
    public static Sprite Undo => Load();
    public static Sprite Up => Load();
    public static Sprite Warning => Load();

    /// <summary>
    /// The compiler fills in the name where the call is written: from Back it is "Back", which
    /// gives "Icons/Back". The default value is there because the attribute works only on an
    /// optional parameter.
    /// </summary>
    private static Sprite Load([CallerMemberName] string name = "") => Skin.Picture("Icons/" + name);
}
