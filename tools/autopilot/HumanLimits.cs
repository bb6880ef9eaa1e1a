namespace Cordon.Tools;

/// <summary>The measured limits of a person at the mouse, each with where it was measured.</summary>
static class HumanLimits
{
    /// <summary>Choice reaction to a new sight, about 0.35 s (Welford, Reaction Times, 1980).</summary>
    public const float ReactionSeconds = 0.35f;

    /// <summary>Reaction times grow with eccentricity, by some 0.1–0.2 s towards the edge of a wide view (Osaka 1976).</summary>
    public const float EdgeReactionSeconds = 0.18f;

    /// <summary>Distance by ear is poorly judged past a few metres (Zahorik, Brungart and Bronkhorst 2005).</summary>
    public const float HearingDistance = 2.5f;

    /// <summary>How long an enemy that went out of sight is still looked for where it was: a choice, not a measurement.</summary>
    public const float MemorySeconds = 3;

    /// <summary>Fitts's law intercept for mouse pointing, about 0.1 s in most fits (Soukoreff and MacKenzie 2004).</summary>
    public const float FittsInterceptSeconds = 0.1f;

    /// <summary>Mouse pointing throughput is about 4 bits a second, a quarter second a bit (Soukoreff and MacKenzie 2004).</summary>
    public const float FittsSecondsPerBit = 0.25f;

    /// <summary>The fast first submovement ends short or long with a spread of about 7 % of its length (Meyer et al. 1988).</summary>
    public const float FirstMoveSpread = 0.07f;

    /// <summary>The first submovement takes most of the movement's time, the correction the rest (Meyer et al. 1988).</summary>
    public const float FirstMoveShare = 0.6f;

    /// <summary>An unhurried sweep of the view by mouse; flicks faster than this are a trained player's: a chosen figure.</summary>
    public const float TurnDegreesPerSecond = 180;

    /// <summary>Physiological tremor of the hand, at 8–12 Hz (Elble and Koller, Tremor, 1990): about a degree of view.</summary>
    public const float TremorDegrees = 1;

    public const float TremorHertz = 10;

    /// <summary>Medicine is left until the health bar is deep red: a choice of this profile, not a measurement.</summary>
    public const float MedicineBelowShare = 0.2f;

    /// <summary>A grenade is kept for a real crowd: a choice of this profile.</summary>
    public const int CrowdForGrenade = 7;

    /// <summary>
    /// The enemy being aimed at is kept until another is clearly nearer, by this much: a person does not drop a movement half made
    /// for one a hand's breadth nearer. A choice of this profile.
    /// </summary>
    public const float SwitchWhenNearerBy = 1.5f;

    /// <summary>What is this near when a blow is felt is taken for what struck: a zombie's blow lands from about 1.5 m. A choice.</summary>
    public const float BiteReach = 2.2f;

    /// <summary>For this long after a blow is felt, the player looks for what struck: a choice.</summary>
    public const float BittenSeconds = 1.5f;
}
