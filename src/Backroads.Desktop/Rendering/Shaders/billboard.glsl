between vec2 corner;
between vec4 paint;
between float glare;

#ifdef VERTEX
void main() {
    corner = normalAndGloss.xy;
    glare = glowStrengths().z;
    vec3 daylight = min(sqrt(skyAmbient + lightColour * .45), 1);
    float range = distance(position, eye);
    // It also fades just in front of the camera, which it would blind.
    float clearness = (1 - hazeAt(range)) * smoothstep(.5, 2.5, range);
    paint = vec4(colour.rgb * mix(daylight, vec3(1), sign(glare)), colour.a * clearness);
    gl_Position = toClip * vec4(position, 1);
}
#else
void main() {
    float inside = max(1 - length(corner), 0);
    float cover = paint.a * mix(smoothstep(0, .6, inside), inside * inside * (.3 + 1.2 * inside), glare);
    pixel = vec4(paint.rgb, 1 - glare) * cover;
}
#endif
