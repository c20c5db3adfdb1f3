"""The twenty pictures of each quest slot, in the order they are revealed."""
import coast as K
import farmyard as F
import garden as G
import meadows as M
import patterns as N
import seaside as D
import shore_life as L
import still_lifes as S
import undersea as U
import woods as O

SETS = {
    1: [M.windmill_tulips, M.barn_sheep, F.sunflowers, F.cow_meadow, M.balloons, F.hedgehog_clover, F.beehive_garden,
        M.sunset_farmhouse, F.hen_chicks, M.rainbow_pond, M.castle_hill, M.hay_bales, M.river_bridge, M.night_fireflies,
        F.orchard, F.rabbits_dawn, F.butterfly_flowers, M.patchwork_fields, S.vase_window, S.strawberry_picnic],
    2: [O.deer_clearing, O.fox_ferns, O.mushroom_ring, O.forest_lake, O.waterfall, O.cabin_evening, O.squirrel_branch,
        G.ladybird_leaf, G.snail_flowers, G.frog_pond, G.birdhouse, G.rose_gate,
        G.blossom_swing, G.lavender_cottage, G.piglets, G.horse_paddock, G.vegetable_patch, N.flower_mandala, N.honeycomb,
        S.garden_tea],
    3: [K.lighthouse_cliff, K.lighthouse_night, K.beach_umbrellas, K.harbour, K.sunset_sail, K.dunes, K.palm_island,
        K.pier_gulls, D.sandcastle_day, D.shells_on_sand, D.huts_row, K.kites_beach, D.deckchair_promenade, K.regatta,
        K.rocky_cove, D.gull_post, D.beach_from_above, D.rowing_boat_crabs, K.wheel_dusk, K.moonlit_bay],
    4: [U.coral_reef, U.turtle_rays, L.dolphins, U.jellyfish_glow, L.tide_pool, U.octopus_rocks, L.whale_tail_sunset,
        U.seahorse_grass, N.shell_tiles, U.clownfish_home, L.crab_closeup, U.shipwreck, L.seal_rock, U.pufferfish_reef,
        N.great_waves, U.kelp_forest, U.manta_blue, L.ship_in_bottle, U.whale_calf, L.hatchlings],
}
