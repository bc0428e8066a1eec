namespace Orvanta.Utilities;

/// <summary>
/// Which members of the match's types are stored, and in what order. Saved games, map files and other devices
/// depend on these lists. Any other type stores what it marks, or else all that is public, fields first.
/// </summary>
internal static class StoredMembers
{
    private static readonly Dictionary<Type, string> Lists = new()
    {
        [typeof(Game)] = """
            GameId multiplayerSettings gameMode passNPlaySettings cheatsEnabled map Players Hazards winnerIdx
            winCondition isFirstTurn randomSeed currPlayerTurn
            """,
        [typeof(Player)] = """
            Fighters game HasChosenTeam chosenTeam Idx PlayerType nexus PlayerId SpawnPoint team teamColor
            numFightersToChoose UserId Username EloRating DidSurrender NextFighterId aiType
            """,
        [typeof(Fighter)] = """
            Prototype Name id Owner weapon AbilityTypes Abilities Immunities MaxActions ActionsLeft MaxHealth
            CurrHealth MaxMoves MovesLeft MaxShield CurrShield Hypertunnel LeavesTrail MoveAfterAttack ReadyAttack
            ReflectProjectiles TurnsTilRespawn NextTurnsTilRespawn team StatusEffects LosesActionNextTurn
            LosesMoveNextTurn MoveType SpriteOffset UseFemaleSFX DisableMuzzleFlash WasSummoned Asleep
            TempDisableMovementPreviews coords pos
            """,
        [typeof(Hazard)] = """
            damage sounds type flammable steamable explosive conductor dissapates acidifies actsAsCover targetable
            spreadsAcid placer sound damageSound coords
            """,
        [typeof(Nexus)] = "alreadyDamagedDuringThisAction CenterCoords AllCoords MaxHealth CurrHealth owner",
        [typeof(GameMap)] = "bounds terrain damagedCover singedGround teleporters game",
        [typeof(Teleporter)] = "coords channel",
        [typeof(MapBounds)] = "width height",
        [typeof(MapLayout)] = "MapName layout",
        [typeof(Point)] = "x y z magnitude",
    };

    /// <summary>The declared names of the stored members, or none for a type without a list.</summary>
    public static string[]? Of(Type type) =>
        Lists.GetValueOrDefault(type)?.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
