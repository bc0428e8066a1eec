namespace Orvanta.Maps;

// Cover is damaged, deployed and shoved about.
public sealed partial class GameMap
{
    private const int CoverHealth = 2;
    private const int ShoveDamage = 2;
    private const float BumpSeconds = 0.1f;
    private const float SlideSeconds = 0.2f;
    private const float FallStepSeconds = 0.01f;
    private const float FallStepDegrees = 10;
    private const float FallStepShrink = 0.01f;

    /// <summary>How far above the centre of its square a piece of cover is drawn.</summary>
    public static readonly Point CoverTilemapOffset = new(0, 0.2f, 0);

    /// <summary>The picture that deployed cover gets. The map's view sets it.</summary>
    public int deployableCoverTileCode;

    public bool IsCoverDamaged(Coords coords) =>
        GetTerrainType(coords) == TerrainType.Cover && damagedCover.Contains(coords);

    /// <summary>Hits cover, which stands one hit of 1. An acid bubble bursts instead.</summary>
    public void DamageCover(Coords coords, int damage, Point origin, Fighter triggerer)
    {
        if (GetTerrainType(coords) != TerrainType.Cover)
            return;

        if (HazardAt(coords) is { targetable: true } hazard)
        {
            game.StartConsequence(hazard.OnDamage(triggerer));
            return;
        }

        PreviewCoverDamage(coords, damage);
        if (damage >= CoverHealth || damagedCover.Contains(coords))
        {
            DestroyCover(coords, origin, triggerer);
        }
        else if (!nexiCoords.Contains(coords))
        {
            damagedCover.Add(coords);
            virtualActor.DamageCover(coords, origin);
        }
    }

    /// <summary>Hits the cover of an area. Bubbles burst last, as their acid lands on what is left.</summary>
    public void DamageCoverAround(Coords center, Coords[] offsets, int damage, Point origin, Fighter triggerer)
    {
        foreach (var bubbles in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var offset in offsets)
            {
                if (IsBubbleAt(center + offset) == bubbles)
                    DamageCover(center + offset, damage, origin, triggerer);
            }
        }
    }

    public IEnumerator DeployCover(Coords coords, Fighter deployer)
    {
        if (game.contextProvider.IsPreviewing())
            game.contextProvider.RegisterPreview(new DeployCoverPreview(game, coords));

        SetCover(coords, TerrainType.Cover, deployableCoverTileCode);
        damagedCover.Remove(coords);
        virtualActor.DeployCover(coords);
        if (HazardAt(coords) is { } hazard)
            yield return Crush(hazard, deployer);
    }

    /// <summary>Shoves cover one square: it slides there, bumps into what is there, or falls into a pit.</summary>
    public IEnumerator ShoveCover(Coords coords, Coords dstCoords, Fighter shover)
    {
        if (GetTerrainType(coords) != TerrainType.Cover)
        {
            Logger.Error($"Can't shove cover at coords {coords}");
            yield break;
        }

        // An acid bubble is no piece of cover to carry off: the shove bursts it, as any blow does.
        if (IsBubbleAt(coords))
        {
            DamageCover(coords, 1, shover.pos, shover);
            yield break;
        }

        // The prop gets a frame to appear before the tile under it goes, so that the piece does not flicker.
        var prop = game.contextProvider.ProvideProp(MovablePropType.ShovedCover, CoverPoint(coords));
        yield return null;

        var piece = Lift(coords, prop);
        var destination = GetTerrainType(dstCoords);
        var victim = DamageableInTheWay(dstCoords, destination);
        if (victim is not null || destination is TerrainType.Wall or TerrainType.Cover)
            yield return Bump(piece, dstCoords, victim, shover);
        else if (destination == TerrainType.Clear)
            yield return Slide(piece, dstCoords, shover);
        else if (destination == TerrainType.Pit)
            yield return Fall(piece, dstCoords);
        else
            Logger.Error($"Unexpected terrain type: {destination}");
    }

    private static Point CoverPoint(Coords coords) => coords.ToPoint() + CoverTilemapOffset;

    private void DestroyCover(Coords coords, Point origin, Fighter triggerer)
    {
        damagedCover.Remove(coords);
        if (triggerer.Owner == game.GetMyPlayer())
            game.RegisterAchievementActionOnSubmit(AchievementAction.DestroyCover, 1);
        SetCover(coords, TerrainType.Clear, 0);
        (singedGround ??= []).Add(coords);
        virtualActor.DestroyCover(coords, origin);
    }

    private void SetCover(Coords coords, TerrainType type, int tileCode) =>
        SetTerrainAt(coords, TerrainAt(coords) with { terrainType = type, coverTileCode = tileCode });

    private void ShowCover(Coords coords, int tileCode)
    {
        SetCover(coords, TerrainAt(coords).terrainType, tileCode);
        virtualActor.SetTerrain(coords, TerrainAt(coords));
    }

    // Cover that comes down on a hazard does away with it, and sets it off if it is a mine.
    private IEnumerator Crush(Hazard hazard, Fighter triggerer)
    {
        if (hazard.explosive)
            yield return hazard.Explode(triggerer);
        else
            game.RemoveHazard(hazard);
    }

    private IDamageable? DamageableInTheWay(Coords coords, TerrainType type)
    {
        if (nexiCoords.Contains(coords))
            return game.Players.Find(player => player.nexus?.AllCoords.Contains(coords) == true)?.nexus;
        return type == TerrainType.Clear ? game.FighterAt(coords) : null;
    }

    private LooseCover Lift(Coords coords, IMovable prop)
    {
        var piece = new LooseCover(prop, coords, TerrainAt(coords).coverTileCode, IsCoverDamaged(coords));
        if (piece.IsDamaged)
        {
            damagedCover.Remove(coords);
            virtualActor.ClearCoverDamageAt(coords);
        }

        ShowCover(coords, 0);
        return piece;
    }

    private void SetDown(LooseCover piece, Coords coords)
    {
        ShowCover(coords, piece.TileCode);
        if (!piece.IsDamaged)
            return;

        damagedCover.Add(coords);
        virtualActor.SetCoverDamageAt(coords);
    }

    private bool IsBubbleAt(Coords coords) => HazardAt(coords) is { actsAsCover: true };

    private IEnumerator Bump(LooseCover piece, Coords obstacle, IDamageable? victim, Fighter shover)
    {
        var (start, end) = (CoverPoint(piece.From), CoverPoint(obstacle));
        yield return game.animCtx.MoveSmoothly(piece.Prop, start + (end - start) * 0.5f, BumpSeconds);

        // A bubble bursts last: whether the piece stands or falls decides whether acid can land on its square.
        var hitsBubble = IsBubbleAt(obstacle);
        if (victim is not null)
            game.StartConsequence(victim.DealDamage(ShoveDamage, shover));
        else if (!hitsBubble)
            DamageCover(obstacle, 1, start, shover);

        piece.Prop.Destroy();
        SetDown(piece, piece.From);
        DamageCover(piece.From, 1, end, shover);
        if (hitsBubble)
            DamageCover(obstacle, 1, start, shover);
    }

    private IEnumerator Slide(LooseCover piece, Coords destination, Fighter shover)
    {
        yield return game.animCtx.MoveSmoothly(piece.Prop, CoverPoint(destination), SlideSeconds);
        piece.Prop.Destroy();

        var hazard = HazardAt(destination);
        if (hazard is not null)
            yield return Crush(hazard, shover);
        if (hazard is { explosive: true })
        {
            PreviewCoverDamage(piece.From, CoverHealth);
            yield break;
        }

        if (game.contextProvider.IsPreviewing())
            game.contextProvider.RegisterPreview(new ShoveCoverPreview(game, piece.From, destination));
        SetDown(piece, destination);
    }

    private IEnumerator Fall(LooseCover piece, Coords pit)
    {
        PreviewCoverDamage(piece.From, CoverHealth);
        yield return game.animCtx.MoveSmoothly(piece.Prop, CoverPoint(pit), SlideSeconds);

        var angle = 0f;
        for (var scale = 1f; scale >= 0; scale -= FallStepShrink)
        {
            piece.Prop.SetRotation(angle += FallStepDegrees);
            piece.Prop.SetScale(scale * Point.one);
            yield return game.runCtx.WaitSeconds(FallStepSeconds);
        }

        piece.Prop.Destroy();
    }

    private void PreviewCoverDamage(Coords coords, int damage)
    {
        if (game.contextProvider.IsPreviewing())
            game.contextProvider.RegisterPreview(new CoverDamagePreview(game, coords, damage));
    }

    /// <summary>A piece of cover in the middle of a shove, when it is on no square.</summary>
    private readonly record struct LooseCover(IMovable Prop, Coords From, int TileCode, bool IsDamaged);
}
