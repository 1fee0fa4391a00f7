// COARSE lights corners only. Otherwise pixels get the shadows of scenery, LAMPS lamps, reflections if GLOSSY,
// and unless DISTANT also grain and the shadows of models.
// All that can be is worked out for corners: a software renderer pays dearly for each uniform that a pixel reads.

const vec3 windowLight = vec3(1.5, .78, .24);

// What reaches a surface wherever it stands.
vec3 ambientOn(vec3 normal) {
    return mix(groundAmbient, skyAmbient, normal.y * .5 + .5);
}

float sunShare(vec3 normal) {
    float facing = dot(normal, toLight);
    return clamp(facing * .9 + .12, 0, 1) * smoothstep(-.02, .08, facing);
}

vec3 withGloss(vec3 lit, vec3 normal, vec3 ray, float gloss, vec3 sunlight) {
    vec3 mirror = reflect(ray, normal);
    vec3 reflected = skyColour(mirror) * (mirror.y < -.08 ? .45 : 1);
    float graze = 1 - abs(dot(ray, normal));
    float glint = max(dot(mirror, toLight) * 24 - 23, 0);
    return mix(lit, reflected * reflected, gloss * (.1 + .6 * graze * graze * graze))
        + sunlight * gloss * glint * glint * glint;
}

vec3 shown(vec3 lit) {
    return sqrt(lit * inversesqrt(1 + lit * lit * .7));
}

#ifdef COARSE
between vec3 shade;
#else
between vec4 shadeAndCover;
between vec4 sunlitAndRoughness;
between vec4 haze;
between vec4 inSceneryShadows;
between vec4 inModelShadows;
between vec4 worldAndGloss;
between vec3 worldNormal;
between vec3 lamplit;
between vec2 glyph;
#endif

#ifdef VERTEX
uniform mat4 place;
uniform vec4 tint;
uniform float glowScale;

// Metres over which the grain repeats: fine enough to stay crisp at one's feet.
const float grainTile = 4;

// A sine to within a thousandth. Every corner passes through the one thread that sends the draws, and on a software
// renderer the driver's own sine cost that thread 0.3-0.6 ms more of its 20-24 ms a frame at Low in Zarechie.
float wave(float x) {
    x = (fract(x * .15915494 + .5) - .5) * 6.2831853;
    float y = 1.2732395 * x - .40528473 * x * abs(x);
    return .225 * (y * abs(y) - y) + y;
}

// Patches of shade drift over the distance, where there are no other shadows to give it depth.
float clearOfClouds(vec3 world, float range) {
    vec2 at = (world.xz + drift * vec2(2, .6)) / 60;
    float cloud = wave(at.x + 1.6 * wave(at.y * .7)) * wave(at.y * 1.1 + at.x * .3);
    return 1 - .6 * smoothstep(.15, .6, cloud) * smoothstep(70, 180, range);
}

#ifdef PRESSED
// Four to a car, as CarFootprints lays them out.
uniform vec4 footprints[4 * FOOTPRINTS];
uniform int footprintCount;

// Grass under a car is bent down beneath its sills, and just beyond the body it leans away, so none shows through.
// Only what faces up bends, which leaves walls and posts standing, and only above the height of a kerb.
vec3 pressed(vec3 world, float facingUp) {
    vec4 at = vec4(world, 1);
    for (int i = 0; i < footprintCount; i++) {
        vec4 box = footprints[4 * i + 3];
        vec3 local = vec3(dot(footprints[4 * i], at), dot(footprints[4 * i + 1], at), dot(footprints[4 * i + 2], at));
        vec2 beyond = abs(local.xz) - box.xy;
        float press = (1 - smoothstep(0, FOOTPRINT_MARGIN, length(max(beyond, 0)))) * step(.3, facingUp);
        float above = local.y - box.w;
        if (press <= 0 || above <= 0 || local.y > box.z)
            continue;
        vec2 away = beyond.x > beyond.y ? vec2(sign(local.x), 0) : vec2(0, sign(local.z));
        vec2 lean = away * (above * press * .7);
        float drop = above * press * .9;
        // Back into the world along the rows, which are the car's own axes.
        world += lean.x * footprints[4 * i].xyz - drop * footprints[4 * i + 1].xyz + lean.y * footprints[4 * i + 2].xyz;
    }
    return world;
}
#endif

void main() {
    vec3 local = unpacked();
    vec3 world = (place * vec4(local, 1)).xyz;
    vec3 normal = normalize(mat3(place) * normalAndGloss.xyz);
#ifdef PRESSED
    world = pressed(world, normal.y);
#endif
    vec3 paint = colour.rgb * tint.rgb;
    paint *= paint;
    vec3 glows = glowStrengths() * glowScale;
    vec3 glow = windowLight * glows.x * windowsLit + paint * (glows.y * night * 2.4 + glows.z * (.6 + 1.4 * lampShare));
    float gloss = abs(normalAndGloss.w);
    float range = distance(world, eye);
    vec3 ray = (world - eye) / range;
    vec3 ambient = paint * ambientOn(normal);
    vec3 sunlit = paint * lightColour * (sunShare(normal) * clearOfClouds(world, range));
    gl_Position = toClip * vec4(world, 1);
#ifdef COARSE
    vec3 lit = withGloss(ambient + sunlit, normal, ray, gloss, lightColour * .3);
    shade = mix(shown(lit + glow), skyColour(ray), hazeAt(range));
#else
    float roughness = max(1 - gloss * 2, 0) * max(1 - range / closeRange, 0) * (.25 + .37 * underSky);
    // On walls the grain is drawn out into streaks, so they get less.
    roughness *= .4 + .6 * abs(normal.y);
    // Underfoot the grain is coarser than a pixel, and is shown boldly to read as grit rather than a smear.
    float underfoot = smoothstep(16, 3, range) * max(normal.y, 0) * smoothstep(.6, 1.2, eye.y - world.y);
    roughness *= 1 + 1.4 * underfoot;
    vec2 mottle = (local.xz + local.y * vec2(.83, .55)) / grainTile;
    // Broader patches than the grain's, from the corners, so that its short repeat does not show.
    vec2 patch = mottle * 2.3;
    float patches = wave(patch.x + 1.7 * wave(patch.y * .61)) * wave(patch.y * 1.3 - patch.x * .4);
    patches = 1 + .3 * roughness * patches;
    shadeAndCover = vec4(ambient * patches + glow, colour.a * tint.a);
    sunlitAndRoughness = vec4(sunlit * patches, roughness);
    haze = vec4(skyColour(ray), hazeAt(range));
    inSceneryShadows = vec4((toSceneryShadows * vec4(world + normal * shadowTexel * 1.2, 1)).xyz, mottle.x);
    inModelShadows = vec4((toModelShadows * vec4(world + normal * .06, 1)).xyz, mottle.y);
    worldAndGloss = vec4(world, normalAndGloss.w);
    worldNormal = normal;
    lamplit = paint * lampShare * 2.2;
    glyph = texcoord;
#endif
#ifdef LETTERS
    // A little towards the eye, so that letters stay in front of their board at any distance.
    gl_Position = toClip * vec4(mix(world, eye, .002), 1);
#endif
}

#elif defined(COARSE)
void main() {
    pixel = vec4(shade, 1);
}

#else
uniform sampler2DShadow theSceneryShadows;
uniform sampler2DShadow theModelShadows;
uniform sampler2D theGlyphs;

float unshadowed(sampler2DShadow map, vec3 at) {
    float rim = min(max(abs(at.x), abs(at.y)) * 5 - 4, 1);
    return max(rim, textureLod(map, at * .5 + .5, 0));
}

// Near by, each pixel shifts its lookups by up to a cell and a half, which breaks the steps of a shadow's edge into a
// soft fringe. The shift comes from the pixel's place, so that no lookup waits for another.
float unshadowed(sampler2DShadow map, vec3 at, vec2 shift, float cell) {
    return unshadowed(map, at + vec3(shift * cell, 0));
}

vec2 scattered(vec2 pixel) {
    vec2 noise = fract(52.98 * fract(vec2(dot(pixel, vec2(.0671, .0058)), dot(pixel.yx, vec2(.0671, .0058)))));
    return noise * 3 - 1.5;
}

#if LAMPS > 0
// Three to a lamp: position and 1 / range; direction and cone edge, both times the cone's sharpness; colour.
uniform vec4 lamps[3 * LAMPS];

vec3 lamplight(vec3 world, vec3 normal) {
    vec3 sum = vec3(0);
    for (int i = 0; i < LAMPS; i++) {
        vec4 lamp = lamps[3 * i];
        vec4 beam = lamps[3 * i + 1];
        vec3 toLamp = lamp.xyz - world;
        float squared = dot(toLamp, toLamp) + .01;
        float inverse = inversesqrt(squared);
        float reach = max(1 - squared * inverse * lamp.w, 0) * clamp(-dot(toLamp, beam.xyz) * inverse - beam.w, 0, 1);
        sum += lamps[3 * i + 2].rgb * (reach * reach * max(dot(normal, toLamp) * inverse * .6 + .42, 0));
    }
    // Levelled off, or a beam that shows dark asphalt would burn out everything paler.
    return sum * inversesqrt(1 + dot(sum, sum) * .45);
}
#endif

vec3 rippled(vec3 world, float range) {
    vec2 swell = textureLod(theGrain, world.xz * vec2(.011, .019) + drift * vec2(.002, .004), 0).gb;
    vec2 chop = textureLod(theGrain, world.xz * vec2(.047, .031) - drift * vec2(.009, .003), 0).bg;
    vec2 tilt = (swell + chop - 1) * .3 / (1 + range * .012);
    return normalize(vec3(tilt.x, 1, tilt.y));
}

void main() {
    vec3 world = worldAndGloss.xyz;
    vec3 normal = worldNormal;
#ifdef DISTANT
    float clearOfModels = 1;
    float grain = .5;
    vec2 shift = vec2(0);
#else
    float grain = texture(theGrain, vec2(inSceneryShadows.w, inModelShadows.w)).r;
    vec2 shift = scattered(gl_FragCoord.xy);
    float clearOfModels = unshadowed(theModelShadows, inModelShadows.xyz, shift, MODEL_CELL);
#endif
    float clear = unshadowed(theSceneryShadows, inSceneryShadows.xyz, shift, SCENERY_CELL) * clearOfModels;
    // Cars and people also keep some of the sky from the ground, so that they do not float in the shade of a house.
    float open = 1 - .32 * (1 - clearOfModels) * max(normal.y, 0);
    vec3 lit = shadeAndCover.rgb * open + sunlitAndRoughness.rgb * clear;
#if LAMPS > 0
    lit += lamplit * lamplight(world, normal);
#endif
    lit *= 1 + (grain - .5) * sunlitAndRoughness.w;

#ifdef GLOSSY
    float range = distance(world, eye);
    // Negative gloss marks water.
    if (worldAndGloss.w < 0)
        normal = rippled(world, range);
    lit = withGloss(lit, normal, (world - eye) / range, abs(worldAndGloss.w), lightColour * clear);
#endif

    float cover = shadeAndCover.a;
#ifdef LETTERS
    // Close up, the soft edge of a letter is narrowed to one pixel.
    float texelsInPixel = length(fwidth(glyph * textureSize(theGlyphs, 0)));
    cover *= clamp((texture(theGlyphs, glyph, -.5).r - .5) * max(1, 1.2 / texelsInPixel) + .5, 0, 1);
#endif
    pixel = vec4(mix(shown(lit), haze.rgb, haze.a), 1) * cover;
}
#endif
