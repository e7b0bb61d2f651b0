namespace Lumiqo;

/// <summary>The names of the runner's sounds. Those that nothing plays have no clip.</summary>
public enum Sounds
{
    bandera, btnclick, button, cear1, checkpoint, correr, gameover, ganar, grito, locked, music, openwin, power_up, rafaga,
    selector_levels_move, shop_move, show_button, show_placa_meta_menu, star, star_create, win,
}
