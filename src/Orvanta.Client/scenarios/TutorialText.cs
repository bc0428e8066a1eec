/*
 * Builds the how-to-play text and shows it when the component starts. Description joins the fixed
 * paragraphs of Rules, a wiki paragraph when there is an address, and a closing line; OnStart
 * writes the result into the label.
 */
namespace Orvanta.Logic;

/// <summary>Puts the how-to-play text into the label that it stands on.</summary>
public sealed class TutorialText : Component
{
    /// <summary>
    /// Shown in this order. Fighter health and nexus defence follow the game's constants; the other
    /// numbers, such as the team of 4, are typed in and must be changed by hand.
    /// </summary>
    private static readonly string[] Rules =
    [
        "Orvanta is a game of tactics and turn-based strategy. Your objective is to destroy your opponent's nexus. "
        + "Assemble a <b>team</b> of 4 fighters. They move, fight, destroy cover, damage the enemy nexus and use "
        + "special actions of their own.",

        "There are three <b>factions</b>, the Humans, the Robots and the Critters, with 8 fighters each. They share "
        + "their archetypes: each has its brawler, its marksman and its healer, and each plays them differently.",

        "Games are fought on three <b>maps</b>: Anchorage Station, The Icarus and The Kestrel. Each has 3 "
        + "layouts. Whoever sets up a game chooses one, and a quick skirmish draws one at random.",

        "The coloured tiles are <b>teleporters</b>. A fighter that steps onto one is carried across the map to the "
        + "other of its colour.",

        "In each <b>turn</b> a fighter may move, and then take one action: an attack or an ability. Acting ends that "
        + "fighter's turn, so move first. Most abilities must cool down before they can be used again.",

        $"Every fighter has {AllFighters.BaseHealth} <b>health</b>. After its first death it respawns at the start "
        + "of its side's next turn; after its second it sits out one turn, and after any later death two. A fighter "
        + "that makes a kill gets its moves and its action back.",

        $"Each <b>nexus</b> has {Nexus.NexusHealth} defence points. However hard it is hit, it loses only one to "
        + "each action.",

        "A <b>life-link</b> ties your fighters to your nexus: when one of them dies, the nexus takes one damage.",

        "Mind the <b>hazards</b>. Acid burns whoever touches it, oil catches fire when it is shot, and water carries "
        + "electricity, which stuns, across a whole pool.",
    ];

    /// <summary>
    /// Rebuilt on each read, so it uses the wiki address that is current then.
    /// </summary>
    public static string Description => Describe(CommunityLinks.Current.Wiki);

    private static string Describe(string wikiAddress)
    {
        // An empty address gives an empty array, not an empty paragraph, so the join leaves no
        // extra gap. Otherwise the address serves as both the link's target and its visible text.
        string[] wiki = wikiAddress is ""
            ? []
            : [$"There is more in the wiki: <link={wikiAddress}><color=blue>{wikiAddress}</color></link>"];
        return string.Join("\r\n\r\n", [.. Rules, .. wiki, "Go forth and destroy your enemies!"]);
    }

    /// <summary>
    /// The cast demands a Label, so on another kind of object this throws.
    /// </summary>
    protected override void OnStart() => ((Label)SceneObject).Text = Description;
}
