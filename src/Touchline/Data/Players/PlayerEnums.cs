namespace Touchline;

/// <summary>Goalkeeper, defender, midfielder, forward.</summary>
public enum MainPos { G, D, M, F }

public enum TacticPos { None, GK, DC, DL, DR, DMC, MC, ML, MR, AMC, FC, FL, FR }

public enum SkinColor { white, dark, black }

public enum HairColor { black, light, white, Brown, yellow }

/// <summary>Both, left, right.</summary>
public enum Foots { B, L, R }

public enum CardState { none, warning, yellow, yellowToRed, red }

/// <summary>Grades of injury.</summary>
public enum DisabilityState { none, mild, normal, heavy }
