"""The twenty pictures of each quest slot, in the order they are revealed."""
import farmyard as F
import meadows as M
import still_lifes as S

SETS = {
    1: [M.windmill_tulips, M.barn_sheep, F.sunflowers, F.cow_meadow, M.balloons, F.hedgehog_clover, F.beehive_garden,
        M.sunset_farmhouse, F.hen_chicks, M.rainbow_pond, M.castle_hill, M.hay_bales, M.river_bridge, M.night_fireflies,
        F.orchard, F.rabbits_dawn, F.butterfly_flowers, M.patchwork_fields, S.vase_window, S.strawberry_picnic],
}
