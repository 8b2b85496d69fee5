namespace Model;

public sealed class AdPlaces;
