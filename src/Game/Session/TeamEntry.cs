namespace Vornex.Session;

// TODO: a member of a team.
public sealed partial class TeamEntry;
