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
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGloss;
layout(location = 2) in vec4 colour;
// Window, at night, always.
layout(location = 3) in vec3 glowStrengths;
layout(location = 4) in vec2 texcoord;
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
