// The last step from the rendered world to the window: grading, and with SMOOTH_EDGES a cheap cure for jagged lines.

between vec2 at;
flat between vec2 texel;

uniform sampler2D thePicture;
#ifdef THIN_SAMPLES
// What is thin or lets light through, drawn with samples over nothing: each sample's colour is weighted by its cover.
uniform sampler2DMS theThin;
#endif

#ifdef VERTEX
void main() {
    at = position.xy * .5 + .5;
    texel = 1. / textureSize(thePicture, 0);
    gl_Position = vec4(position.xy, 0, 1);
}
#else
vec3 colourAt(vec2 offset) {
    return textureLod(thePicture, at + offset * texel, 0).rgb;
}

float brightness(vec3 colour) {
    return dot(colour, vec3(.3, .55, .15));
}

// Finds which way an edge runs from the pixel's corners, and averages along it.
vec3 smoothed() {
    float a = brightness(colourAt(vec2(-.5, -.5)));
    float b = brightness(colourAt(vec2(.5, -.5)));
    float c = brightness(colourAt(vec2(-.5, .5)));
    float d = brightness(colourAt(vec2(.5, .5)));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + .045), -3, 3) * .3;
    return (colourAt(along) + colourAt(-along)) * .5;
}

void main() {
#ifdef SMOOTH_EDGES
    vec3 colour = smoothed();
#else
    vec3 colour = colourAt(vec2(0));
#endif
#ifdef THIN_SAMPLES
    vec4 thin = vec4(0);
    for (int i = 0; i < THIN_SAMPLES; i++)
        thin += texelFetch(theThin, ivec2(gl_FragCoord.xy), i);
    thin /= THIN_SAMPLES;
    colour = thin.rgb + colour * (1 - thin.a);
#endif
    colour = mix(colour, colour * colour * (3 - 2 * colour), .14);
    vec2 off = at - .5;
    float outward = dot(off, off);
    pixel = vec4(colour * (1.02 - outward * outward * .6), 1);
}
#endif
