namespace Pellivane.Shell;

/// <summary>The scenes that <see cref="LoadLevel"/> opens; each value is named as its scene is.</summary>
public enum StringScene { VorpaneMainMenu, LumiqoGamePlay, GameStart_Tank, Menu }
