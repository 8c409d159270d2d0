namespace Touchline;

/// <summary>Goalkeeper, defender, midfielder, forward.</summary>
public enum MainPos { G, D, M, F }

/// <summary>A line (D, DM, M, AM, F) followed by a side (C, L, R).</summary>
public enum TacticPos { None, GK, DC, DL, DR, DMC, MC, ML, MR, AMC, FC, FL, FR }

/// <summary>Both, left, right.</summary>
public enum Foots { B, L, R }
