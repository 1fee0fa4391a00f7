// Colours arrive as they are shown. Lighting squares them and takes the root again at the end.

layout(std140) uniform Frame {
    mat4 toClip;
    mat4 clipToRay;
    mat4 toSceneryShadows;
    mat4 toModelShadows;
    vec3 eye;
    float viewRange;
    vec3 toSun;
    float night;
    vec3 toMoon;
    float windowsLit;
    vec3 toLight;
    float drift;
    vec3 zenith;
    float shadowTexel;
    vec3 horizon;
    float underSky;
    vec3 sunGlow;
    float lampShare;
    vec3 cloudColour;
    float closeRange;
    vec3 lightColour;
    vec3 skyAmbient;
    vec3 groundAmbient;
};

uniform sampler2D theGrain;

#ifdef VERTEX
// In metres, or for a packed mesh in its own steps from one of its corners, which unpacked() undoes.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGloss;
layout(location = 2) in vec4 colour;
// The kind of glow in the top two bits and its strength in the rest; then a packed position's finest bits.
layout(location = 3) in vec2 glowAndFine;
layout(location = 4) in vec2 texcoord;

// From the stored corner to the mesh's frame: an offset, and the size of a whole step.
uniform vec4 unpack;

vec3 unpacked() {
    float fine = glowAndFine.y;
    vec3 finest = vec3(mod(fine, 8), floor(mod(fine, 32) / 8) * 2, floor(fine / 32)) / 8;
    return (position + finest) * unpack.w + unpack.xyz;
}

// Window, at night, always.
vec3 glowStrengths() {
    float kind = floor(glowAndFine.x / 64);
    return vec3(equal(vec3(kind), vec3(1, 2, 3))) * (mod(glowAndFine.x, 64) / 63);
}
#else
out vec4 pixel;
#endif

// Shared by sky, haze and reflections, so that the three always agree.
vec3 skyColour(vec3 ray) {
    float low = 1 - max(ray.y, 0);
    low *= low;
    low *= low;
    float sunward = max(dot(ray, toSun), 0);
    sunward *= sunward;
    sunward *= sunward;
    return mix(zenith, horizon, low) + sunGlow * sunward * (.2 + .8 * low * sunward);
}

float hazeAt(float range) {
    float air = 1 - exp(-range * (.0007 + range * .0000009));
    return mix(air, 1, smoothstep(.6 * viewRange, viewRange, range)) * underSky;
}
