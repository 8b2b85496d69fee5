namespace Model;

/// <summary>The type of this game's player record.</summary>
public sealed class ProfileModel : Profile.Database;
