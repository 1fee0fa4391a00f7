// COARSE lights corners only. Otherwise pixels are lit, with grain, shadows, ripples and LAMPS lamps.

const vec3 windowLight = vec3(1.5, .78, .24);
const vec3 roomLight = vec3(1, .9, .76);

// What reaches a surface wherever it stands. In a room each wall gets a shade of its own, so that form shows.
vec3 ambientOn(vec3 normal, float indoors) {
    vec3 outside = mix(groundAmbient, skyAmbient, normal.y * .5 + .5);
    vec3 inside = roomLight * (.56 + dot(normal, vec3(.07, .16, .12)));
    return mix(outside, inside, indoors);
}

float sunShare(vec3 normal) {
    float facing = dot(normal, toLight);
    return clamp(facing * .9 + .12, 0, 1) * smoothstep(-.02, .08, facing);
}

vec3 withGloss(vec3 lit, vec3 normal, vec3 ray, float gloss, vec3 sunlight, float indoors) {
    vec3 mirror = reflect(ray, normal);
    vec3 reflected = mix(skyColour(mirror), roomLight * .6, indoors) * (mirror.y < -.08 ? .45 : 1);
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
between vec4 worldAndGloss;
between vec4 normalAndIndoors;
between vec4 albedo;
between vec3 emitted;
between vec4 haze;
between vec2 mottle;
#endif
#ifdef LETTERS
between vec2 glyph;
#endif

#ifdef VERTEX
uniform mat4 place;
uniform vec4 tint;
uniform float glowScale;

void main() {
    vec3 world = (place * vec4(position, 1)).xyz;
    vec3 normal = normalize(mat3(place) * normalAndGloss.xyz);
    vec3 paint = colour.rgb * tint.rgb;
    paint *= paint;
    vec3 glows = glowsAndIndoors.xyz * glowScale;
    vec3 glow = windowLight * glows.x * windowsLit + paint * (glows.y * night * 2.4 + glows.z * (.6 + 1.4 * lampShare));
    float indoors = glowsAndIndoors.w * underSky;
    float range = distance(world, eye);
    vec3 ray = (world - eye) / range;
    gl_Position = toClip * vec4(world, 1);
#ifdef COARSE
    vec3 sunlight = lightColour * (1 - indoors);
    vec3 lit = paint * (ambientOn(normal, indoors) + sunlight * sunShare(normal));
    lit = withGloss(lit, normal, ray, abs(normalAndGloss.w), sunlight * .3, indoors);
    shade = mix(shown(lit + glow), skyColour(ray), hazeAt(range));
#else
    worldAndGloss = vec4(world, normalAndGloss.w);
    normalAndIndoors = vec4(normal, indoors);
    albedo = vec4(paint, colour.a * tint.a);
    emitted = glow;
    haze = vec4(skyColour(ray), hazeAt(range));
    mottle = (position.xz + position.y * vec2(.83, .55)) / 14;
#endif
#ifdef LETTERS
    glyph = texcoord;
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

float unshadowed(sampler2DShadow map, mat4 toMap, vec3 point) {
    vec3 at = (toMap * vec4(point, 1)).xyz;
    float rim = smoothstep(.8, .99, max(abs(at.x), abs(at.y)));
    return max(rim, textureLod(map, at * .5 + .5, 0));
}

vec3 lamplight(vec3 world, vec3 normal) {
    vec3 sum = vec3(0);
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLamp = lamps[3 * i].xyz - world;
        float squared = dot(toLamp, toLamp) + .01;
        float inverse = inversesqrt(squared);
        toLamp *= inverse;
        float reach = max(1 - squared * inverse * lamps[3 * i].w, 0);
        float cone = clamp((-dot(toLamp, lamps[3 * i + 1].xyz) - lamps[3 * i + 1].w) * lamps[3 * i + 2].w, 0, 1);
        float facing = max(dot(normal, toLamp) * .7 + .3, 0);
        sum += i < lampCount ? lamps[3 * i + 2].rgb * (reach * reach * cone * cone * facing) : vec3(0);
    }
    return sum * 2.2;
}

vec3 rippled(vec3 world, float range) {
    vec2 swell = textureLod(theGrain, world.xz * vec2(.011, .019) + drift * vec2(.002, .004), 0).gb;
    vec2 chop = textureLod(theGrain, world.xz * vec2(.047, .031) - drift * vec2(.009, .003), 0).bg;
    vec2 tilt = (swell + chop - 1) * .3 / (1 + range * .012);
    return normalize(vec3(tilt.x, 1, tilt.y));
}

void main() {
    vec3 world = worldAndGloss.xyz;
    vec3 normal = normalAndIndoors.xyz;
    float indoors = normalAndIndoors.w;
    float gloss = abs(worldAndGloss.w);
    float range = distance(world, eye);

    float roughness = max(1 - gloss * 2, 0) * max(1 - range / 70, 0) * (.4 + .6 * (underSky - indoors));
    vec3 paint = albedo.rgb * (1 + (textureLod(theGrain, mottle, 0).r - .5) * .62 * roughness);

    float sun = sunShare(normal) * (1 - indoors);
    float clear = unshadowed(theSceneryShadows, toSceneryShadows, world + normal * shadowTexel * 1.2)
        * unshadowed(theModelShadows, toModelShadows, world + normal * .06);
    vec3 light = ambientOn(normal, indoors) + lightColour * (sun * clear);
    if (lampCount > 0)
        light += lamplight(world, normal) * mix(lampShare, .3, indoors);

    vec3 lit = paint * light;
    if (gloss > 0) {
        // Negative gloss marks water.
        if (worldAndGloss.w < 0)
            normal = rippled(world, range);
        lit = withGloss(lit, normal, (world - eye) / range, gloss, lightColour * clear * (1 - indoors), indoors);
    }

    float cover = albedo.a;
#ifdef LETTERS
    // Close up, the soft edge of a letter is narrowed to one pixel.
    float texelsInPixel = length(fwidth(glyph * textureSize(theGlyphs, 0)));
    cover *= clamp((texture(theGlyphs, glyph, -.5).a - .5) * max(1, 1.2 / texelsInPixel) + .5, 0, 1);
#endif
    pixel = vec4(mix(shown(lit + emitted), haze.rgb, haze.a), 1) * cover;
}
#endif
