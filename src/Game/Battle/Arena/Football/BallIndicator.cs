using Vornex.Engine.Canvas;

namespace Vornex.Battle.Arena.Football;

/// <summary>What the HUD's ball indicator shows while the own team carries the ball, the other team does, and nobody does.</summary>
public sealed record BallIndicator(Sprite myTeamColor, Sprite enemyTeamColor, Sprite noneTeamColor);
